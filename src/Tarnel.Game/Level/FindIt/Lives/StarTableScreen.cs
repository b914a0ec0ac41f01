/*
 * Keeps the player's lives as a row of stars, of which the first Lives are lit. The stars are made
 * once, on the first use of Instance or ResetStar, and their number is the upper limit from then
 * on. All changes go through ShowLives, and taking the last life opens the out-of-lives view.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.StartUp;
using Tarnel.Game.Foundation.Views;

namespace Tarnel.Game.Level.FindIt.Lives;

/// <summary>The lives bar of a level screen. With lives off it stays empty and does nothing.</summary>
public sealed partial class StarTableScreen : Widget
{
    private readonly List<Star> stars = [];
    private Element starBooth = null!;
    private int starIndex = -1;
    private bool init;
    private bool isOpenThisFunction;

    /// <summary>The bar of the level screen that is showing.</summary>
    public static StarTableScreen? Instance
    {
        get
        {
            var bar = Ui.Views.GetAllInTree<StarTableScreen>()
                .FirstOrDefault(bar => bar.Owner.GetInParents<ViewBase>() is { IsActived: true });
            if (bar is null)
                Log.Error("StarTableScreen没有实例");

            bar?.InitStarCount();
            return bar;
        }
    }

    public int Lives => starIndex + 1;

    public void ResetStar()
    {
        InitStarCount();
        ShowLives(stars.Count);
    }

    public void MaxStar() => ResetStar();

    public void AddStar(int count) => ShowLives(Lives + Math.Max(count, 0));

    public void SubtractStar(int count)
    {
        ShowLives(Lives - Math.Max(count, 0));
        if (Lives == 0)
            OnStarUseUp();
    }

    public void OnStarUseUp()
    {
        // With lives off the count stays 0, so every SubtractStar call ends up here; this check
        // keeps the view shut.
        if (isOpenThisFunction)
            ViewMgr.Instance.ShowView<OutLivesView>();
    }

    private void InitStarCount()
    {
        if (init)
            return;

        // Set before the switch is read, so a bar with lives off is not set up again either.
        init = true;
        isOpenThisFunction = GameManager.Instance.GetIsOpenNewInsertScreen();
        if (!isOpenThisFunction)
            return;

        var lives = FirebaseUtil.GetMaxLives();
        Log.Info($"{lives}");
        for (var i = 0; i < lives; i++)
            stars.Add(Create<Star>(starBooth));

        FitToStars();
        ShowLives(lives);
    }

    private void ShowLives(int lives)
    {
        // Clamping keeps both slices below in range: with 3 stars, 5 lives give index 2, and -1
        // lives give index -1, which means none.
        starIndex = Math.Clamp(lives, 0, stars.Count) - 1;
        foreach (var star in stars[..Lives])
            star.Show();

        foreach (var star in stars[Lives..])
            star.Close();
    }
}
