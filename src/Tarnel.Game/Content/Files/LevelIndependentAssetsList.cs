namespace Tarnel.Game.Content.Files;

/// <summary>Level files that are needed together: the base of every mode's file set.</summary>
public class LevelIndependentAssetsList
{
    private readonly List<LevelIndependentAssets> allAssets = [];
    private Action? allAssetsComplete;

    public LevelIndependentAssetsList(params IEnumerable<LevelIndependentAssets> files) => InitData(files);

    public bool IsAvailable => allAssets.TrueForAll(file => file.IsAvailable);

    /// <summary>The mean progress of the files: 1 only once all are on the device.</summary>
    public float DownLoadProgress => allAssets.Sum(file => file.DownLoadProgress()) / allAssets.Count;

    public void InitData(IEnumerable<LevelIndependentAssets> list)
    {
        foreach (var file in list)
            AddData(file);
    }

    public void AddData(LevelIndependentAssets levelIndependentAssets)
    {
        if (allAssets.Contains(levelIndependentAssets))
            return;

        allAssets.Add(levelIndependentAssets);
        levelIndependentAssets.OnAssetSaveComplete += OnAllComplete;
    }

    /// <summary>Sets what runs whenever a saved download leaves all the files available.</summary>
    public void SetAssetsComplete(Action? action) => allAssetsComplete = action;

    public void TryDownLoad() => allAssets.ForEach(file => file.TryDownLoad());

    public void TryMoveFirst() => allAssets.ForEach(file => file.TryMoveFirst());

    private void OnAllComplete()
    {
        if (IsAvailable)
            allAssetsComplete?.Invoke();
    }
}
