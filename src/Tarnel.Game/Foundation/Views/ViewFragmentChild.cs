/*
 * Holds what a page has in common: its level type, its size and a showing flag. ShowView and
 * CloseView only flip that flag, so a page that must appear or vanish does so in its overrides.
 */
using Tarnel.Engine.UI;
using Tarnel.Formats.Progress;

namespace VexoFramework;

/// <summary>A page inside a <see cref="ViewFragment"/>.</summary>
public abstract class ViewFragmentChild : Widget
{
    protected ELevelType _levelType;

    public bool IsShowing { get; set; }

    public virtual void InitView(ELevelType levelType, Vector2 sizeDelta)
    {
        _levelType = levelType;
        Panel.Size = sizeDelta;
    }

    public virtual void ShowView() => IsShowing = true;

    public virtual void CloseView() => IsShowing = false;

    public virtual void RefreshView()
    {
    }

    public virtual void UpdateView()
    {
    }
}
