/*
 * Gathers the downloads of one configuration revision and stores them together in the cache
 * record. BringIntoForce starts the downloads, and each finished file calls OnComplete, which does
 * nothing until the fifth is here. It then stores the texts, clears out files of other revisions,
 * runs the waiting action and has AllConfigManager load again.
 */
using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Formats.Progress;
using Tarnel.Game.Foundation.Files;

namespace Tarnel.Game.Content.Configs;

/// <summary>One announced revision of the five level configurations. It comes into force when all five are here.</summary>
internal sealed class AllConfigIndependentAssets
{
    private readonly ConfigIndependentAssets main;
    private readonly ConfigIndependentAssets match;
    private readonly ConfigIndependentAssets coin;
    private readonly ConfigIndependentAssets events;
    private readonly ConfigIndependentAssets challenge;
    private Action? _action;

    public AllConfigIndependentAssets(TypesMapConfig config)
    {
        main = Announce(ELevelType.Find_It, config.main, config.main_debug);
        match = Announce(ELevelType.Match, config.match, config.match_debug);
        coin = Announce(ELevelType.Coin, config.coin, config.coin_debug);
        events = Announce(ELevelType.Events, config.events, config.events_debug);
        challenge = Announce(ELevelType.Challenge, config.challenge, config.challenge_debug);
    }

    public bool IsAvailable => Files.All(file => file.IsAvailable);

    private ConfigIndependentAssets[] Files => [main, match, coin, events, challenge];

    /// <summary>
    /// Compares the five local paths pairwise, so both sides rely on the fixed order of Files.
    /// </summary>
    public bool IsSameRevision(AllConfigIndependentAssets other) =>
        Files.Select(file => file.LocalPath).SequenceEqual(other.Files.Select(file => file.LocalPath));

    /// <summary>Downloads what is missing; the action runs once, when the revision has been stored.</summary>
    public void BringIntoForce(Action? action)
    {
        // Callers add up: a second call during the download joins its action to the first instead
        // of replacing it.
        _action += action;
        foreach (var file in Files)
            file.TryDownLoad();

        // Covers the case where all five files are here already and no download is left to report
        // its end.
        OnComplete();
    }

    private ConfigIndependentAssets Announce(ELevelType levelType, string? release, string? debug)
    {
        var file = new ConfigIndependentAssets((AllConfigManager.IsDebug ? debug : release) ?? "", levelType);
        file.OnAssetSaveComplete += OnComplete;
        return file;
    }

    private void OnComplete()
    {
        if (!IsAvailable)
            return;

        try
        {
            Store(AllConfigManager.Cache);
        }
        catch (IOException exception)
        {
            // The action stays in its field, so a later completion that can store the texts still
            // runs it.
            GameLog.LogError("The level configurations that came are not taken: " + exception.Message);
            return;
        }

        // A file of another revision goes; one of these files that is still coming stays, beside it.
        var wanted = Files.Select(file => Path.GetFullPath(file.LocalPath)).ToHashSet();
        foreach (var path in FileTools.GetAllFile(ConfigIndependentAssets.Folder) ?? [])
        {
            var full = Path.GetFullPath(path);
            // The suffix is cut off before the comparison, so the partial copy of a wanted file
            // counts as wanted too.
            var finished = full.EndsWith(AtomicFile.UnfinishedSuffix, StringComparison.Ordinal)
                ? full[..^AtomicFile.UnfinishedSuffix.Length]
                : full;
            if (!wanted.Contains(finished))
                FileTools.DeleteFile(path);
        }

        // Emptied before the action runs, so that another completion cannot run it a second time.
        var action = _action;
        _action = null;
        Log.Guard(action);
        AllConfigManager.LoadData();
    }

    private void Store(AllConfigData cache)
    {
        (cache.mainData, cache.mainGeneration) = Read(main);
        (cache.matchData, cache.matchGeneration) = Read(match);
        (cache.coinData, cache.coinGeneration) = Read(coin);
        (cache.eventsData, cache.eventsGeneration) = Read(events);
        (cache.challengeData, cache.challengeGeneration) = Read(challenge);
        // Must follow the five assignments, since IsDamaged later compares this sum with one taken
        // afresh over the same texts.
        cache.checksum = cache.SumOfTexts();
        cache.Save(true);

        static (string, string?) Read(ConfigIndependentAssets file) => (FileTools.ReadTextFile(file.LocalPath), file.Generation);
    }
}
