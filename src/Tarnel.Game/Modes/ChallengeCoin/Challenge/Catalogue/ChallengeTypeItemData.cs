using System.Globalization;
using Tarnel.Engine.Drawing;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Modes.ChallengeCoin.Challenge.Catalogue;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

/// <summary>How a kind of challenge is presented: its pictures, its colour and its texts.</summary>
public sealed class ChallengeTypeItemData(ChallengeType challengeType, Color outlineColor)
{
    private const string Highlight = "#f85959";

    public ChallengeType challengeType { get; } = challengeType;

    /// <summary>The edge of the texts on the kind's card.</summary>
    public Color outlineColor { get; } = outlineColor;

    /// <summary>The levels that the kind has in the catalogue, as the challenge tab last counted them.</summary>
    public int levelCount { get; set; }

    public Sprite targetSprite => Kit.Sprite(Key);

    public Sprite mainSprite => Kit.Sprite(Key + "_main");

    public Sprite failSprite => Kit.Sprite(Key + "_fail");

    public Sprite descriptionSprite => Kit.Sprite(Key + "_description");

    /// <summary>What the names of the kind's pictures and texts begin with.</summary>
    private string Key => "Challenges/" + challengeType.LowerName();

    /// <summary>The four kinds, in the order of their cards.</summary>
    public static IEnumerable<ChallengeTypeItemData> All() =>
    [
        new(ChallengeType.Balloon, Theme.DeepBlue), new(ChallengeType.Thief, Theme.Plum),
        new(ChallengeType.Puppies, Theme.DeepAmber), new(ChallengeType.Diamond, Theme.DeepTeal),
    ];

    public string GetChallengeTypeTitle() => ILUtil.Translate(Key + "_title");

    public string GetChallengeTypeTutorialTitle(int level) => $"{GetChallengeTypeTitle()} - {level:00}";

    /// <summary>Right-to-left texts have no places for colours; the English one, which may stand in for them, has.</summary>
    public string GetChallengeTypeDescriptions(int total, int time)
    {
        var text = ILUtil.Translate(Key + "_descriptions");
        return ILUtil.CurrentIsRTLLanguage() && !text.Contains("{3}")
            ? string.Format(CultureInfo.InvariantCulture, text, total, time)
            : string.Format(CultureInfo.InvariantCulture, text, Highlight, total, Highlight, time);
    }

    /// <summary>The name of one target.</summary>
    public string GetGetChallengeItemName() => ILUtil.Translate(Key);
}
