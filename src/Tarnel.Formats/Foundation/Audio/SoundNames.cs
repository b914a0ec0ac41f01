/*
 * Maps each sound to its file name by an explicit switch, because the names do not all follow from
 * the members: ButtonClick is "btn_click", and TreasureClickError is "click_error", which is not
 * the file of audio_click_error. None has an arm of its own and so does not throw, while a value
 * without an arm raises ArgumentOutOfRangeException.
 */
namespace Tarnel.Formats.Foundation.Audio;

/// <summary>Where the shipped sounds lie and what their files are called.</summary>
public static class SoundNames
{
    /// <summary>
    /// Of does not include this folder in its result, so a caller has to join the two.
    /// </summary>
    public const string Folder = "Sounds";

    /// <summary>The file name of a sound, without its ending.</summary>
    public static string Of(ESoundType eSoundType) => eSoundType switch
    {
        ESoundType.None => "",
        ESoundType.Bg => "bg",
        ESoundType.ButtonClick => "btn_click",
        ESoundType.Hint => "hint",
        ESoundType.Success => "success",
        ESoundType.TreasureCollect => "treasure_collect",
        ESoundType.TreasureClick => "treasure_click",
        ESoundType.TreasureClickError => "click_error",
        ESoundType.Balloon => "balloon",
        ESoundType.CountDown => "count_down",
        ESoundType.CountDownFail => "count_down_fail",
        ESoundType.ChestOpen => "chest_open",
        ESoundType.CoinCollect => "coin_collect",
        ESoundType.AudioCountDown => "audio_count_down",
        ESoundType.audio_click_error => "audio_click_error",
        ESoundType.audio_event_success => "audio_event_success",
        ESoundType.audio_get_prop => "audio_get_prop",
        ESoundType.audio_unlock_area => "audio_unlock_area",
        ESoundType.audio_click_coin => "audio_click_coin",
        _ => throw new ArgumentOutOfRangeException(nameof(eSoundType)),
    };
}
