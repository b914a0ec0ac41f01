using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Game.Home.Shell;

namespace Tarnel.Game.Tests;

/// <summary>
/// The interface of a run whose textures follow the view, drawn at half the game's screen as in the benchmark's window,
/// looks once it rests as it does with every texture whole, while its pictures are held at the half that it needs.
/// </summary>
public sealed class InterfaceResolutionTests
{
    private const float PictureScale = 0.5f;
    private const int FramesInHalfASecond = 30;

    /// <summary>Of any colour channel: a coarser level's mipmap rounds a little otherwise than the whole picture.</summary>
    private const int Rounding = 2;

    [Theory]
    [InlineData(HomeTab.Home)]
    [InlineData(HomeTab.Store)]
    public void AfterHalfASecondAtRestAScreenIsTheWholeOne(HomeTab tab)
    {
        using var expected = Rest(tab, followsView: false, out _, out _);
        using var shown = Rest(tab, followsView: true, out var underresGrew, out var heldShare);

        var (a, b) = (shown.Pixels, expected.Pixels);
        var (worst, differing) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            var most = Math.Max(Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)), Math.Abs(a[i].Blue - b[i].Blue));
            worst = Math.Max(worst, most);
            differing += most > Rounding ? 1 : 0;
        }

        Assert.False(underresGrew);
        Assert.True(worst <= Rounding, $"A channel differs by {worst}, in {differing} of {a.Length} pixels.");

        // Pictures of 256 pixels or less stay whole, being one level finer than their smallest, as do sliced ones whose
        // middle is stretched; the large ones are held at a quarter of their pixels.
        Assert.InRange(heldShare, 0, 0.65);
    }

    /// <returns>
    /// The last frame, whether a texture was drawn coarser than it needed in it, and the pixels held of the pictures that
    /// show as a share of their whole pixels.
    /// </returns>
    private static SKBitmap Rest(HomeTab tab, bool followsView, out bool underresGrew, out double heldShare)
    {
        using var game = new HeadlessGame { TexturesFollowView = followsView }.LaunchToHome();
        game.Robot.WaitForHome();
        if (tab != HomeTab.Home)
            game.Robot.SwitchTab(tab);

        for (var frame = 0; frame < FramesInHalfASecond; frame++)
        {
            game.Host.Step();
            game.Host.Picture(PictureScale).Dispose();
        }

        var textures = game.Host.Run.Textures;
        var underres = textures.UnderresArea;
        game.Host.Step();
        var last = game.Host.Picture(PictureScale);
        underresGrew = textures.UnderresArea != underres;
        var held = game.Robot.Shown<Picture>().Select(picture => picture.Sprite?.Texture).OfType<Texture>().Distinct().ToList();
        heldShare = held.Sum(texture => (double)texture.HeldSize.Width * texture.HeldSize.Height)
            / held.Sum(texture => (double)texture.Width * texture.Height);
        return last;
    }
}
