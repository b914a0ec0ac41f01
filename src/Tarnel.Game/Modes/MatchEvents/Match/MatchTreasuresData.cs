using Tarnel.Formats.Level;
using Tarnel.Game.Foundation.Records;
using Tarnel.Game.Foundation.Utilities;

namespace Tarnel.Game.Modes.MatchEvents.Match;

/// <summary>The player's progress on one map's match level, from the deal of an arrangement until it is passed.</summary>
public sealed class MatchTreasuresData : NativeDataBase<MatchTreasuresData>
{
    /// <summary>The places that the random items were dealt.</summary>
    public Dictionary<string, MatchAPairPosData> curRandomTreasuresAndPos = [];

    /// <summary>Every item of the level; empty until the level has first been opened.</summary>
    public List<TreasuresWhetherToFound> treasuresStateList = [];

    /// <summary>The paired items, in the order in which they were paired.</summary>
    public List<string> treasuresHaveFoundList = [];

    [Newtonsoft.Json.JsonIgnore]
    public int Allcount => treasuresStateList.Count;

    /// <summary>The record of a map; with <paramref name="isNewData"/> an empty one takes its place.</summary>
    public static MatchTreasuresData Of(string mapID, bool isNewData = false) =>
        NativeDataManager.GetNativeData<MatchTreasuresData>($"{mapID}_{GameType.Match}", isNewData);

    public override void Init()
    {
        curRandomTreasuresAndPos ??= [];
        (treasuresStateList ??= []).RemoveAll(state => state?.treasureName is null);
        (treasuresHaveFoundList ??= []).RemoveAll(name => name is null);
    }

    public int GetAllFindCount() => treasuresStateList.Count(state => state.haveFind);

    /// <summary>One of the unpaired items, each as likely as another; null when all are paired.</summary>
    public string? GetARandomTreasuresName() =>
        treasuresStateList.FindAll(state => !state.haveFind) is [_, ..] unpaired ? ListUtil.Random(unpaired).treasureName : null;

    /// <summary>Whether it was dealt from a file with these items; a fresh record was not.</summary>
    public bool Fits(MatchLevelData file) =>
        treasuresStateList.Select(state => state.treasureName).ToHashSet().SetEquals(file.nameAndILData.Keys)
        && curRandomTreasuresAndPos.Keys.ToHashSet().SetEquals(file.randomTreasure);

    /// <summary>Lists the items as unpaired, and keeps the slots that the random ones were dealt.</summary>
    public void Begin(IEnumerable<string> items, Dictionary<string, MatchAPairPosData> arrangement)
    {
        curRandomTreasuresAndPos = arrangement;
        treasuresStateList = [.. items.Select(name => new TreasuresWhetherToFound { treasureName = name })];
    }

    public void MarkPaired(string name)
    {
        treasuresHaveFoundList.Add(name);
        treasuresStateList.Find(state => state.treasureName == name)?.haveFind = true;
    }
}

public sealed class TreasuresWhetherToFound
{
    public string treasureName = "";
    public bool haveFind;
}
