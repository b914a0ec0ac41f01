namespace Tarnel.Game.Foundation.Records;

public interface INativeDataBase
{
    void Init();

    void Save(bool isPromptly = false);
}

/// <summary>Base of a named record. Its public fields and properties are what <see cref="NativeDataManager"/> stores.</summary>
public abstract class NativeDataBase<T> : INativeDataBase where T : NativeDataBase<T>
{
    /// <summary>The record's name, given by the store.</summary>
    [NonSerialized]
    public string fileName = typeof(T).Name;

    /// <summary>Called once the record has been loaded or made.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Writes the record at once, or else within a second together with later changes.</summary>
    public virtual void Save(bool isPromptly = false)
    {
        if (isPromptly)
            NativeDataManager.SaveData<T>(fileName);
        else
            NativeDataManager.AddSaveDataList(fileName);
    }

    public string FilePath() => NativeDataManager.PathOf(fileName);
}
