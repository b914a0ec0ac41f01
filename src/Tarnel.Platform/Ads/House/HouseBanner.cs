/*
 * Keeps one banner whose screen is open only when Create has given it an id and Show has asked for
 * it. Both methods record their half and then call ShowWhenDue, which opens the screen and counts
 * the impression once both halves are there. The handle in _screen doubles as the record of
 * visibility, so Hide must clear it as well as dispose it.
 */
using Tarnel.Engine.Drawing;

namespace Tarnel.Platform.Ads.House;

/// <summary>The one sample banner. It is on screen while it is both created and asked for, in whichever order.</summary>
public sealed class HouseBanner(HouseAds ads) : IBannerAds
{
    /// <summary>In pixels of the screen.</summary>
    public const float Height = 170;

    private readonly Dictionary<string, string> _parameters = [];
    private bool _isWanted;
    private IDisposable? _screen;

    public event Action<string>? Clicked;

    /// <summary>Null until the banner is created.</summary>
    public string? UnitId { get; private set; }

    public Color Background { get; private set; } = Color.Clear;

    public IReadOnlyDictionary<string, string> Parameters => _parameters;

    public bool IsVisible => _screen is not null;

    internal string Status => IsVisible ? "showing" : UnitId is null ? "not created" : "hidden";

    public void Create(string unitId)
    {
        UnitId = unitId;
        ShowWhenDue();
    }

    public void SetParameter(string unitId, string key, string value) => _parameters[key] = value;

    public void SetBackground(string unitId, Color color) => Background = color;

    public void Show(string unitId)
    {
        _isWanted = true;
        ShowWhenDue();
    }

    /// <summary>
    /// Also withdraws the wish, so a later Create does not bring the banner back; the next Show
    /// does, and counts a new impression.
    /// </summary>
    public void Hide(string unitId)
    {
        _isWanted = false;
        _screen?.Dispose();
        _screen = null;
    }

    /// <summary>
    /// Call only after Create, since listeners are promised an id that is not null.
    /// </summary>
    public void Click() => Clicked?.Invoke(UnitId!);

    private void ShowWhenDue()
    {
        // The last test makes repeated calls harmless: a second Show of a visible banner opens no
        // second screen and counts no second impression.
        if (!_isWanted || UnitId is null || IsVisible)
            return;

        _screen = ads.Screens.ShowBanner(this);
        ads.CountImpression(UnitId, AdFormat.Banner);
    }
}
