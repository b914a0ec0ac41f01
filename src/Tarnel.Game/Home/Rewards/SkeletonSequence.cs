using Tarnel.Engine.Animation.Skeletons;
using Tarnel.Engine.UI;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Home.Rewards;

/// <summary>Plays a skeleton's animations one after the other.</summary>
public sealed class SkeletonSequence(SkeletonData data, params SkeletonSequenceItem[] SequenceAnimList) : Widget
{
    private readonly SkeletonView _view = new(data);
    private int _currentSequenceIndex;

    public string Skin { get; private set; } = data.DefaultSkin;

    public bool IsFlipX { get; set; }

    public bool IsFlipY { get; set; }

    /// <summary>Returns to the start, in another skin if one is named.</summary>
    public void Init(string? skin)
    {
        if (!skin.IsNullOrEmpty())
            Skin = skin;

        (_view.Skeleton.Skin, _view.Skeleton.FlipX, _view.Skeleton.FlipY) = (Skin, IsFlipX, IsFlipY);
        ResetToSetupPos();
        _currentSequenceIndex = 0;
    }

    public void PlaySequence()
    {
        var item = SequenceAnimList[_currentSequenceIndex];
        var hasFinished = false;

        // A looping animation completes again and again; only its first round counts.
        _view.Skeleton.Play(item.AnimName, item.IsLoop, () =>
        {
            if (hasFinished)
                return;

            hasFinished = true;
            OnAnimPlayFinish(item);
        });
    }

    public void ResetToSetupPos() => _view.Skeleton.Reset();

    protected override Element Build() => _view;

    private void OnAnimPlayFinish(SkeletonSequenceItem item)
    {
        item.CallBack?.Invoke();
        if (_currentSequenceIndex == SequenceAnimList.Length - 1)
            return;

        _currentSequenceIndex++;
        PlaySequence();
    }
}

/// <summary>One animation of a sequence, and what runs when it completes.</summary>
public sealed record SkeletonSequenceItem(string AnimName, bool IsLoop = false, Action? CallBack = null);
