using LevelAndUI;
using LevelAndUI.Findit;
using Tarnel.Engine.Drawing;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Home.Chests;
using Tarnel.Game.Level.FindIt.Areas;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Level.FindIt.Success;
using Tarnel.Game.Level.Framework;
using VexoFramework;

namespace Tarnel.Playtest;

// Plays the find-it mode.
public sealed partial class Robot
{
    /// <summary>The find-it map that is open.</summary>
    public MapLevelFindIt FindItMap => LevelManager.ActiveMap as MapLevelFindIt ?? throw Failure("No find-it map is open.");

    public int FoundCount => FindItMap.CurrentLeveUserData.FindAllCount;

    /// <summary>Follows the first-run guide to its end, which finds the first item.</summary>
    public void FollowGuide()
    {
        WaitFor<NewUserGuideView>();
        Tap("noviceGuidanceHighLight");
        Tap("btnGotIt");
        TurnWheel(Screen.Size / 2, 1);
        WaitUntilGone<NewUserGuideView>();
        Wait(0.2f);
    }

    /// <summary>Finds items until the map has so many finds, answering all pop-ups but those of the last find.</summary>
    public void FindUntil(int foundCount)
    {
        while (FoundCount < foundCount)
        {
            ClearPopups();
            Find(Items.FirstOrDefault() ?? throw Failure("No item is within reach."));
        }
    }

    /// <summary>Gets from the last find or pair to the success view, and goes on from there.</summary>
    public void CompleteMap()
    {
        WaitUntil(() =>
        {
            ClearPopups();
            return Sees<NewPictureView>();
        });
        Tap("NewPictureView/btnComplete");
        WaitUntilGone<NewPictureView>();
    }

    /// <summary>Answers pop-ups until the map is free or passed. It explores new areas and declines what it can.</summary>
    public void ClearPopups()
    {
        for (var answers = 0; ViewMgr.GetTopView() is { } top and not (LevelViewBase or NewPictureView); answers++)
        {
            if (answers == 60)
                throw Failure($"{top.GetType().Name} does not go away.");

            if (!top.IsAnimating)
                Answer(top);

            Wait(0.5f);
        }
    }

    private void Answer(ViewBase popup)
    {
        if (Ads.Showing is not null)
        {
            CloseAd();
        }
        else if (popup is NewAreaUnlockView)
        {
            Tap("nextAreaButton");
            Wait(1.2f);
        }
        else if (popup is ChestView)
        {
            ClaimChest();
        }
        else if (CanTap($"{popup.Panel.Name}/btnClose"))
        {
            Tap($"{popup.Panel.Name}/btnClose");
        }
        else
        {
            PressBack();
        }
    }
}
