/*
 * Identifies a sound by value; a new member also needs an arm in SoundNames.Of, which throws
 * without one.
 */
namespace Tarnel.Formats.Foundation.Audio;

public enum ESoundType
{
    None,
    Bg,
    ButtonClick,
    Hint,
    Success,
    TreasureCollect,
    TreasureClick,
    TreasureClickError,
    Balloon,
    CountDown,
    CountDownFail,
    ChestOpen,
    CoinCollect,
    AudioCountDown,
    audio_click_error,
    audio_event_success,
    audio_get_prop,
    audio_unlock_area,
    audio_click_coin,
}
