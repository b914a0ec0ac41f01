/*
 * Shows the picture of a newly opened area and lets the player leave by one of two buttons.
 * SetData stores the map, the area and the two actions that the buttons run, so it must come
 * before a press, and after Build, whose picture it fills. Both buttons close the view and uncover
 * the area, but they differ in how they reach ContinueLevel, which resumes the level and asks for
 * the next popup.
 */
using LevelAndUI.Findit;
using Tarnel.Engine.UI.Controls;
using Tarnel.Engine.UI.Visuals;
using Tarnel.Formats.Foundation.Audio;
using Tarnel.Game.Content.Configs;
using Tarnel.Game.Foundation.Audio;
using Tarnel.Game.Level.Framework;

namespace Tarnel.Game.Level.FindIt.Areas;

/// <summary>Announces a newly opened area. Either button takes its cover off; the main one also takes the camera there.</summary>
[View("Views/NewAreaUnlockView", IsPreCache = true)]
public sealed partial class NewAreaUnlockView : ViewBase
{
    private Button nextAreaButton = null!;
    private Picture image = null!;
    private Button closeButton = null!;
    private string mapID = "";
    private int areaNum;
    private Action? unlockMapArea;
    private Action<Action>? moveCamera;

    public override string ClassName => "NewAreaUnlockView";

    public override string ViewName => "new_area_unlock";

    public override EViewLayer ViewLayer => EViewLayer.PopLayer;

    public override EViewShow ViewShow => EViewShow.None;

    public override EViewClose ViewClose => EViewClose.Fade;

    public void SetData(
        string mapID, int areaNum, Action? unlockMapArea, Action<Action>? moveCamera, FinditLevelAndUI finditLevelAndUI)
    {
        (this.mapID, this.areaNum, this.unlockMapArea, this.moveCamera) = (mapID, areaNum, unlockMapArea, moveCamera);
        MusicManager.Instance.PlayEffectMusic(ESoundType.audio_unlock_area);
        // Area 3, for example, takes the sprite named "area3".
        image.Sprite = finditLevelAndUI.MapLevel.GetCurrentLevelThumbnailSprite($"area{areaNum}");
        Analytics.NewZoneUnlockImp(mapID, areaNum);
        // Without a config the index is null, which does not equal 0, so nothing is reported.
        if (AllConfigManager.mainOneTypesLevelConfig?.GetLevelIndex(mapID) == 0)
            ReportFirstMapArea();
    }

    public override void Back()
    {
        // Back counts as the close button, but does nothing while the panel takes no input.
        if (Panel.TakesInput)
            OnCloseButtonClick();
    }

    protected override void OnInitView()
    {
        nextAreaButton.Clicked += OnClickNextButton;
        closeButton.Clicked += OnCloseButtonClick;
    }

    protected override void OnShow(object?[] datas) => PopIn();

    private static void ContinueLevel()
    {
        LevelManager.Instance.ADContinue();
        LevelManager.Instance.ClearCurrentPopupAction();
        LevelManager.Instance.ShowNextPopupView();
    }

    private void OnClickNextButton()
    {
        CloseSelf();
        unlockMapArea?.Invoke();
        // ContinueLevel goes along as the callback of the camera move, whereas the close button
        // calls it at once.
        moveCamera?.Invoke(ContinueLevel);
        Analytics.NewZoneUnlockClk(mapID, areaNum);
    }

    private void OnCloseButtonClick()
    {
        Analytics.NewZoneUnlockClose(mapID, areaNum);
        CloseSelf();
        unlockMapArea?.Invoke();
        ContinueLevel();
    }

    private void ReportFirstMapArea()
    {
        // The steps run one behind the areas: area 2 reports the first, area 4 the third, and any
        // number outside 2 to 4 reports nothing.
        Action<EAnalyticsLevelType, string>? report = areaNum switch
        {
            2 => Analytics.FirstLevel_1st_Clk,
            3 => Analytics.FirstLevel_2nd_Clk,
            4 => Analytics.FirstLevel_3rd_Clk,
            _ => null,
        };
        report?.Invoke(EAnalyticsLevelType.main, mapID);
    }
}
