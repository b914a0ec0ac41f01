using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Routines;
using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.UI;

namespace Tarnel.Game.Foundation.Utilities;

/// <summary>Switches, delayed calls and text conversions that nearly every screen uses.</summary>
public static class SceneExtensions
{
    public static void UpdateActive(this SceneObject? node, bool isActive)
    {
        if (node.Exists())
            node.SetActiveExtension(isActive);
    }

    public static void UpdateActive(this Component? component, bool isActive)
    {
        if (component.Exists())
            component.Owner.UpdateActive(isActive);
    }

    public static T GetOrAddComponent<T>(this SceneObject node) where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    /// <summary>Calls back after the wait, unless the component's object is switched off or destroyed first.</summary>
    public static Routine StartDelayed(this Component component, Wait delay, Action? callback) =>
        component.StartRoutine(DelayedFire(delay, callback));

    /// <summary>Calls back after seconds of game time. Mind the "f": a whole number counts frames.</summary>
    public static Routine StartDelayed(this Component component, float delay, Action? callback) =>
        component.StartRoutine(DelayedFire(delay, callback));

    public static Routine StartDelayed(this Component component, int frames, Action? callback) =>
        component.StartRoutine(DelayedFire(frames, callback));

    public static IEnumerator DelayedFire(Wait delay, Action? callback)
    {
        yield return delay;
        callback?.Invoke();
    }

    public static IEnumerator DelayedFire(float delay, Action? callback) => DelayedFire(Wait.Seconds(delay), callback);

    public static IEnumerator DelayedFire(int frames, Action? callback)
    {
        for (var left = frames; left > 0; left--)
            yield return null;

        callback?.Invoke();
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    /// <summary>Percent-encodes a text for use in an address; a space becomes "%20".</summary>
    public static string EscapeURL(this string url) => Uri.EscapeDataString(url);

    public static byte[] Convert2Bytes(this string str) => Encoding.UTF8.GetBytes(str);

    public static string Convert2String(this byte[] datas) => Encoding.UTF8.GetString(datas);

    /// <summary>Makes a panel invisible and lets taps through it.</summary>
    public static void Disable(this Element? group) => group.SetData(0, interactable: false, blocksRaycasts: false);

    public static void Enable(this Element? group) => group.SetData(1, interactable: true, blocksRaycasts: true);

    public static void SetData(this Element? group, float alpha, bool interactable, bool blocksRaycasts)
    {
        if (group is not null)
            (group.Opacity, group.Interactable, group.BlocksHits) = (alpha, interactable, blocksRaycasts);
    }

    public static float GetAspectRatio(this Sprite sprite) => sprite.PixelSize.X / sprite.PixelSize.Y;
}
