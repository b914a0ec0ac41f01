/*
 * Lays out the page that sells the ad-free plans: a title, a panel of benefits, a
 * sideways-scrolling row of four offers, the purchase button, and the price, terms and policy
 * links below it. Build assembles the page from Benefits and Offers, and As stores the parts that
 * can change later in fields, so those fields are null until Build has run. Labels made without a
 * text start blank and get their words through these fields.
 */
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Text;
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Layouts;
using Tarnel.Engine.UI.Scrolling;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Shop.AdFree;

public sealed partial class SubscriptionView
{
    private const float BenefitSpacing = 14;

    private ScrollView _scrollView = null!;
    private SubscriptionProductItem _weekProd = null!, _monthProd = null!, _yearProd = null!, _noADProd = null!;
    private Button _btnBack = null!, _btnPurchase = null!, _btnPolicy = null!, _btnTerms = null!;
    private Label _txtTitle = null!, _txtBuy = null!, _txtPeriodPrice = null!, _txtTerms = null!;
    private Label _txtBonusCoin = null!, _txtBonusCoinTip = null!, _txtRedeemed = null!;
    private Label _txtHintWorth = null!, _txtHourglassWorth = null!;
    private Column _benefitList = null!;
    /// <summary>
    /// Each of these fields holds a whole row, picture included, so a change to one affects the
    /// entire benefit and not just its text. The no-ads row has no field of its own.
    /// </summary>
    private BenefitRow _rowCoins = null!, _rowExchange = null!, _rowEnergy = null!;
    private BenefitRow _rowHints = null!, _rowHourglasses = null!, _rowTrial = null!;
    private Element _txtFreeTrial = null!, _imgNoAds = null!, _rowPolicies = null!;

    /// <summary>
    /// Derived from Theme.Strong, so the rows follow the theme except for the size and line height
    /// set here.
    /// </summary>
    private static TextStyle BenefitStyle => Theme.Strong with { Size = 40, LineHeight = 1.1f };

    /// <summary>
    /// The sky may lose its proportions, so that it can stretch over the page. The benefits panel
    /// is fixed at a height of 800 and the offers at 350, so anything added to either has to fit
    /// that height or the number must grow with it.
    /// </summary>
    protected override Element Build() => Kit.Page(
        Kit.Picture("plan-sky").Fill().Do(sky => sky.KeepsAspect = false),
        Kit.AboveBanner(
            Kit.Column(Theme.SmallGap,
                Kit.Label(style: Theme.HeadingOnArt).Sized(740, 130).As(out _txtTitle),
                Kit.Panel(Benefits()).FillWidth(Theme.Margin).Tall(800),
                new ScrollView(Axis.Horizontal, Offers()).FillWidth().Tall(350).As(out _scrollView),
                Kit.Button(Tone.Green).WithCaption(out _txtBuy).Wide(720).As(out _btnPurchase),
                new Element(Kit.Label(style: Theme.Small with { Bold = true }).As(out _txtPeriodPrice)).Tall(46),
                Kit.Label(style: Theme.Note with { Color = Theme.Plum, LineHeight = 1.1f }).Sized(1000, 110).As(out _txtTerms),
                Kit.Row(Kit.LinkButton("privacy_policy").As(out _btnPolicy), Kit.LinkButton("terms_of_service").As(out _btnTerms))
                    .As(out _rowPolicies)).FillWidth().At(Anchor.Top, 0, -Theme.SmallGap),
            Kit.RoundButton("glyph-back", Tone.Coral).At(Anchor.TopLeft, Theme.Margin, -20).As(out _btnBack)));

    private static Label Benefit() => Kit.Label(style: BenefitStyle);

    /// <summary>
    /// The smaller second line of a benefit. BenefitRow puts its texts in a column, so a footnote
    /// passed after a Benefit label stands beneath it.
    /// </summary>
    private static Label Footnote() => Kit.Label(style: Theme.Note with { Color = Theme.Good });

    /// <summary>
    /// BenefitRow aligns every Label inside its texts to the left, including those nested in the
    /// exchange row. The struck-out 100 there is a literal and follows no setting, so it has to be
    /// changed by hand if that number changes.
    /// </summary>
    private Column Benefits() => Kit.Column(BenefitSpacing,
        Kit.Picture("quiet-picnic").As(out _imgNoAds),
        new BenefitRow("no-ads", Kit.Text("iap/benefit_no_ads", BenefitStyle)),
        new BenefitRow("coin", Benefit().As(out _txtBonusCoin), Footnote().As(out _txtBonusCoinTip)).As(out _rowCoins),
        new BenefitRow("shopping-bags", Kit.Row(Theme.SmallGap,
            Benefit().As(out _txtRedeemed),
            new Element(Kit.Label("100", Theme.Note).OneLine(), ShopKit.Strike()).Padded(14, 0))).As(out _rowExchange),
        new BenefitRow("energy", Kit.Text("iap/benefit_energy", BenefitStyle)).As(out _rowEnergy),
        new BenefitRow("hint", Kit.Text("iap/benefit_hints", BenefitStyle), Footnote().As(out _txtHintWorth))
            .As(out _rowHints),
        new BenefitRow("hourglass", Kit.Text("iap/benefit_hourglasses", BenefitStyle), Footnote().As(out _txtHourglassWorth))
            .As(out _rowHourglasses),
        new BenefitRow("wrapped-gift", Kit.Text("iap/benefit_trial", BenefitStyle)).As(out _rowTrial)).FillWidth().As(out _benefitList);

    /// <summary>
    /// Four tiles of 246 and 30 of padding at either end take 984 + 60 = 1044 before the gaps, and
    /// Build puts the row in a horizontal scroll view. In height, 32 + 310 + 8 = 350 is just what
    /// that view is given, so a taller tile or more padding needs a taller view. Each tile still
    /// needs Init to get its product and price.
    /// </summary>
    private Row Offers() => Kit.Row(Theme.SmallGap,
        new SubscriptionProductItem("iap/week_plan").As(out _weekProd),
        new SubscriptionProductItem("iap/month_plan", Kit.Badge(Kit.Text("iap/popular")).AtMostWide(230)).As(out _monthProd),
        new SubscriptionProductItem(
                "iap/year_plan", Kit.Badge(Kit.Text("iap/free_trial"), Tone.Blue).AtMostWide(230).As(out _txtFreeTrial))
            .As(out _yearProd),
        new SubscriptionProductItem("iap/forever").As(out _noADProd)).Padded(new Edges(30, 32, 30, 8));
}
