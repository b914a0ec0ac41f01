/*
 * Keeps each red-dot flag in the preferences as 1 or 0, under a key that CallerMemberName takes
 * from the calling property, so renaming a property cuts it off from its stored value.
 */
using System.Runtime.CompilerServices;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Home.Shell;

/// <summary>The red dots that tell of something new, kept in the preferences.</summary>
public static class SimpleRedData
{
    public static bool IsShowChallengeRed { get => Read(); set => Write(value); }

    public static bool IsShowEventRed { get => Read(); set => Write(value); }

    public static bool IsShowMatchRed { get => Read(); set => Write(value); }

    private static bool Read([CallerMemberName] string key = "") => Preferences.GetInt(key) == 1;

    private static void Write(bool isOn, [CallerMemberName] string key = "") => Preferences.SetInt(key, isOn ? 1 : 0);
}
