/*
 * Builds the dialog's elements and hands the two labels and two buttons to the rest of the class,
 * which hooks up the clicks on initialisation and sets the label keys again on each show.
 */
using Tarnel.Engine.UI;
using Tarnel.Engine.UI.Controls;
using Tarnel.Game.Theming;

namespace Tarnel.Game.Foundation.Views.Common;

public sealed partial class DialogView
{
    private LocalizedLabel _txtTitle = null!, _txtContent = null!;
    private Button _btnNo = null!, _btnYes = null!;

    protected override Element Build() => Kit.Dialog(
        Kit.Title().As(out _txtTitle),
        Kit.Hero(Kit.Icon("cat-face", 210).With(
            Kit.Icon("glyph-question", 92).Tinted(Theme.Coral).Floating().At(Anchor.TopRight, 74, 0).Rotated(-14).Bobbing(6))),
        Kit.Text("").AtLeast(0, 110).As(out _txtContent),
        Kit.Choices(
            Kit.SecondaryButton("no").As(out _btnNo),
            Kit.PrimaryButton("yes").As(out _btnYes)));
}
