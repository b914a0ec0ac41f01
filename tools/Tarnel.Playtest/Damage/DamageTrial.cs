using Tarnel.Engine.Hosting;
using Tarnel.Engine.Run;
using Tarnel.Formats.Modes.ChallengeCoin;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Views;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Game.Home.Shell;
using Tarnel.Game.Level.FindIt.Guide;
using Tarnel.Game.Modes.ChallengeCoin.Energy;
using Tarnel.Game.Progress.Device;
using Tarnel.Game.Progress.Player;
using VexoFramework;

namespace Tarnel.Playtest;

/// <summary>One launch on damaged files. The game must start, own up, keep all other progress and play every mode.</summary>
public sealed class DamageTrial : IDisposable
{
    /// <summary>A failed opening mends one file, and a level has no more than these.</summary>
    private const int MostOpenings = 12;

    private static readonly TimeSpan TimeToRefill =
        TimeSpan.FromSeconds(EnergySystem.openLevelUseEnergyCount * EnergySystem.RecoverOneTimeCount);

    private readonly PlayedFolder _played;
    private readonly Damage _damage;
    private readonly HeadlessGame _game = new() { DeviceId = null };
    private readonly TemporaryFolder _content = new();
    private readonly List<string> _struck = [];
    private bool _sawToast;

    private DamageTrial(PlayedFolder played, Damage damage) => (_played, _damage) = (played, damage);

    private static PlayerData Player => PlayerDataMgr.Instance.playerData;

    private Robot Robot => _game.Robot;

    private bool IsContentStruck => _struck.Exists(file => file.StartsWith(PlayedFolder.Shipped));

    /// <summary>Does the damage to all of the files at once, and plays.</summary>
    /// <exception cref="RobotException">The game did not hold.</exception>
    public static void Run(PlayedFolder played, Damage damage, IEnumerable<string> files)
    {
        using var trial = new DamageTrial(played, damage);
        trial.Prepare(files);
        trial.Launch();
        trial.CheckOtherProgress();
        trial.PlayEveryMode();
        trial.CheckSignIn();
        trial.CheckOwningUp();
    }

    public void Dispose()
    {
        using (_content)
            _game.Dispose();
    }

    private void Prepare(IEnumerable<string> files)
    {
        _struck.AddRange(files.Where(file => _played.IsChangedBy(_damage, file)));
        if (_struck.Count == 0)
            throw new ArgumentException($"{_damage} changes none of the files.", nameof(files));

        FileTree.Copy(_played.Path, _game.Folder.Path);
        if (IsContentStruck)
            FileTree.Copy(RunSettings.UsualContentFolder, _game.ContentFolder = _content.Path);

        foreach (var path in _struck.Select(file => PlayedFolder.Locate(file, _game.Folder.Path, _content.Path)))
            File.WriteAllBytes(path, _damage.Strike(File.ReadAllBytes(path)));
    }

    private void Launch()
    {
        _game.Clock.Now = _played.Time;
        _game.Consent = null;
        _game.Launch().Robot.WaitFor<BackgroundView>();
        _game.Host.Run.Loop.Add(FramePhase.Layout, () => _sawToast |= ViewMgr.Instance.IsViewShow<TipView>());
        if (Robot.Sees("btnAgree"))
            Robot.Tap("btnAgree");

        GoHome();
    }

    private void CheckOtherProgress()
    {
        foreach (var (key, now) in PlayedFolder.ReadProgress())
        {
            var least = _struck.Contains(key.File) ? 0 : _played.Progress[key];
            if (now < least)
                throw Robot.Failure($"The player's {key.What} fell from {_played.Progress[key]} to {now}.");
        }
    }

    /// <summary>A mode stays shut only where the damage has taken the passes that open it, or has raised its price.</summary>
    private void PlayEveryMode()
    {
        const string map = PlayedFolder.ShippedMap;
        var hasRecord = !_struck.Contains(PlayedFolder.PlayerRecord);
        var hasRules = hasRecord && !(_damage == Damage.HugeNumbers && _struck.Contains(PlayedFolder.RemoteValues));

        Play(() => Robot.OpenMap(hasRecord ? PlayedFolder.DownloadedMap : GameGlobalData.Instance.GetViewMapID(ELevelType.Find_It, 0)!));
        Robot.StepAway(TimeToRefill);
        Play(() => Robot.OpenChallenge(ChallengeType.Balloon, 1));
        if (hasRecord || Player.IsMapPassed(ELevelType.Find_It, map))
        {
            Play(() => Robot.OpenMap(map));
            Play(() => Robot.OpenMatchLevel(map));
        }

        if (hasRules)
        {
            Play(() => Robot.OpenCoinLevel(map));
            Play(Robot.OpenEvent);
        }
    }

    private void Play(Action open)
    {
        if (!TryOpen(open))
            return;

        if (Robot.Sees<NewUserGuideView>())
            Robot.FollowGuide();

        Robot.ClearPopups();
        Robot.Find(Robot.Items.FirstOrDefault() ?? throw Robot.Failure("No item is within reach."));
        Robot.Wait(1.5f);
        GoHome();
    }

    /// <summary>A damaged level leads home with a toast. A download is then fetched again, but what ships stays broken.</summary>
    private bool TryOpen(Action open)
    {
        for (var opening = 1; ; opening++)
        {
            try
            {
                _sawToast = false;
                open();
                return true;
            }
            catch (RobotException) when (_sawToast && opening < MostOpenings)
            {
                GoHome();
                if (IsContentStruck)
                    return false;
            }
        }
    }

    private void GoHome()
    {
        if (Robot.GoHome().Page != (int)HomeTab.Home)
            Robot.SwitchTab(HomeTab.Home);

        Robot.GoHome();
    }

    /// <summary>Without its shipped settings the game has no id by which the server would know it.</summary>
    private void CheckSignIn() =>
        Robot.WaitUntil(() => FirebaseUtil.CurrentUser is not null || _struck.Contains($"{PlayedFolder.Shipped}VexoSettings.json"));

    /// <summary>An unreadable record of progress is reported, and kept for whoever may rescue it.</summary>
    private void CheckOwningUp()
    {
        var lost = _played.Progress.Keys.Select(key => key.File).Intersect(_struck).Where(file => file.Contains("Data/"));
        if (_damage <= Damage.WrongShape && lost.FirstOrDefault(file => !IsOwnedUpTo(file)) is { } hushed)
            throw Robot.Failure($"{hushed} was replaced without a word or a copy.");

        bool IsOwnedUpTo(string file) =>
            File.Exists(_game.Folder[file + ".damaged"]) && _game.Host.Log.Any(entry => entry.Message.Contains(file + ".damaged"));
    }
}
