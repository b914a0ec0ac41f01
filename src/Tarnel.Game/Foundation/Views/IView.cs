/// <summary>A screen or pop-up, as the view manager sees it.</summary>
public interface IView
{
    /// <summary>The screen class that analytics is told.</summary>
    string ClassName { get; }

    /// <summary>The screen name that analytics is told.</summary>
    string ViewName { get; }

    EViewLayer ViewLayer { get; }

    EViewShow ViewShow { get; }

    EViewClose ViewClose { get; }

    /// <summary>Whether the view stays built after it closes.</summary>
    bool DontDestroy { get; }

    void InitView();

    void Show(object?[] datas);

    void Close();
}

public enum EViewLayer : byte
{
    BackgroundLayer,
    FixedLayer,
    LevelLayer,
    PopLayer,
    TipLayer,
    TutorialLayer,
    TransitionLayer,

    /// <summary>Never a view's own layer: views that were built ahead of use wait here, out of sight.</summary>
    CacheLayer,
}

public enum EViewShow : byte
{
    None,
    Fade,
    Scale,
    MoveFade,
    DownMove,
    Shake,
    RTL,
}

public enum EViewClose : byte
{
    None,
    Fade,
    Scale,
    MoveFade,
    DownMove,
}
