using Tarnel.Engine.Drawing;

namespace Tarnel.Platform.Ads;

/// <summary>The banner at the bottom centre of the screen. A new one is hidden unless it has been asked for.</summary>
public interface IBannerAds
{
    event Action<string>? Clicked;

    void Create(string unitId);

    void SetParameter(string unitId, string key, string value);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
