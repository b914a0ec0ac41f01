using Tarnel.Formats.Level;
using Tarnel.Formats.Level.Data;
using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Level.FindIt.Records;

/// <summary>The player's progress on one find-it map, from its first find until it is passed.</summary>
public sealed class MapMainLevelData : NativeDataBase<MapMainLevelData>
{
    private const int UsualItemCount = 175;

    public List<string> findItemID = [];

    /// <summary>The random items with the places that were drawn for them.</summary>
    public List<LevelItemData> randomItem = [];

    /// <summary>Found animated items under their old ids, as earlier versions stored them.</summary>
    public List<string> findAnimationTreasures = [];

    public int allItemCount;

    public Dictionary<string, int> FindItemAndCount => findItemID.CountBy(GetName).ToDictionary();

    public int FindAllCount => findItemID.Count;

    /// <summary>The record of a map; with <paramref name="isNewData"/> an empty one takes its place.</summary>
    public static MapMainLevelData Of(string mapID, GameType levelType = GameType.FindIt, bool isNewData = false) =>
        NativeDataManager.GetNativeData<MapMainLevelData>($"{mapID}_{levelType}", isNewData);

    public override void Init()
    {
        (findItemID ??= []).RemoveAll(id => id is null);
        (randomItem ??= []).RemoveAll(item => item is null);
        (findAnimationTreasures ??= []).RemoveAll(id => id is null);
    }

    public int GetAllItemCount() => allItemCount == 0 ? UsualItemCount : allItemCount;

    /// <summary>
    /// Fits the finds to the items that the map has now. A find whose id is gone moves to an unfound item of its kind,
    /// or is dropped when there is none.
    /// </summary>
    public void IntegrationData(
        IEnumerable<LevelItemData> findItem,
        IEnumerable<KeyValuePair<string, AnimationTreasuresItem>> animationTreasuresItems,
        IReadOnlyDictionary<string, string> oldIDandNew)
    {
        findItemID.AddRange(findAnimationTreasures.Select(oldIDandNew.GetValueOrDefault).OfType<string>());
        findAnimationTreasures.Clear();

        List<string> unfound =
            [.. findItem.Concat(randomItem).Select(item => item.ID), .. animationTreasuresItems.Select(item => item.Key)];
        foreach (var staleID in findItemID.Where(id => !unfound.Remove(id)).ToList())
        {
            findItemID.Remove(staleID);
            if (unfound.Find(id => GetName(id) == GetName(staleID)) is { } heir)
            {
                unfound.Remove(heir);
                findItemID.Add(heir);
            }
        }

        Save(isPromptly: true);
    }

    private static string GetName(string id) => id.Split('-')[0];
}
