/// <summary>
/// Answers chest requests without making a chest: spawning returns null, so callers must cope with
/// having no component.
/// </summary>
public sealed class ChestSystem : Singleton<ChestSystem>
{
    public Component? SpawnLevelChest(GameType gameType, SceneObject parent) => null;

    public void DespawnLevelChest() { }

    public void AddFindCount(int num) { }
}
