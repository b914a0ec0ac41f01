/*
 * Introduces a level over its paused clock. SetData takes the level and its opener, pauses the
 * clock, fills the controls and listens for a change of language; OnClose undoes the pause and the
 * listening. SetData must come before any text is written, because WriteTexts reads both stored
 * fields.
 */
using LevelAndUI.Challenge;
using Tarnel.Game.Foundation.Events;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Modes.ChallengeCoin.Challenge.Catalogue;

namespace Tarnel.Game.Modes.ChallengeCoin.Challenge.Popups;

/// <summary>Says what to find and in what time. The level's clock waits until it closes.</summary>
[View("Views/ChallengeDescriptionView")]
public sealed partial class ChallengeDescriptionView : InstantTipLayerView
{
    private ChallengeLevelAndUI _opener = null!;
    private ChallengeLevelResourceData _level = null!;

    public override string ClassName => "ChallengesTutorialView";

    public override string ViewName => "challenges_tutorial";

    public void SetData(ChallengeLevelAndUI opener, ChallengeLevelResourceData level)
    {
        (_opener, _level) = (opener, level);
        ChallengeLevelView.PauseTime();
        _background.Sprite = level.challengeTypeItemData.descriptionSprite;
        WriteTexts();
        EventMgr.Instance.AddListener<EventChangeLanguage>(OnChangeLanguage);
    }

    protected override void OnInitView()
    {
        _btnStart.Clicked += OnStartClick;
        // A tap on the backdrop counts as a press of the start button, with the same report.
        _btnBackground.Clicked += OnStartClick;
    }

    protected override void OnClose()
    {
        EventMgr.Instance.RemoveListener<EventChangeLanguage>(OnChangeLanguage);
        // The clock resumes here and not in the click handler, so it runs again however the view
        // is closed.
        ChallengeLevelView.ContinueTime();
    }

    private void OnChangeLanguage(EventChangeLanguage change) => WriteTexts();

    private void WriteTexts()
    {
        var (kind, map) = (_level.challengeTypeItemData, _opener.MapLevel);
        (mainText.Text, typeText.Text) = (_level.Title, kind.GetGetChallengeItemName());
        // The numbers come from the loaded map and not from the catalogue entry, because the map
        // may have fewer targets than were asked for and may take its time from the level's
        // settings.
        _txtDescription.Text = kind.GetChallengeTypeDescriptions(map.FindAllCount, map.LevelTime);
    }

    private void OnStartClick()
    {
        Analytics.ChallengeTutorialClk(_level.ChallengeType, _level.LevelID);
        CloseSelf();
    }
}
