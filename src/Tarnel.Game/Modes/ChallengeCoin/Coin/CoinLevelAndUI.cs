using Tarnel.Game.Modes.ChallengeCoin.Coin;

namespace LevelAndUI.Challenge;

/// <summary>Opens a map's coin level from its files. It may be kept and opened again.</summary>
/// <param name="files">The level's files and its opening view.</param>
/// <param name="finditLevelData">The map's entry in the find-it list, which has its name.</param>
public sealed class CoinLevelAndUI(CoinLevel files, global::Tarnel.Formats.Content.Configs.LevelData? finditLevelData)
    : InternalLevelAndUIBase<MapLevelCoin, CoinLevelView, CoinLevelAndUI>
{
    public global::Tarnel.Formats.Content.Configs.LevelData? FinditLevelData => finditLevelData;

    protected override MapLevelCoin GetMapLevelBase() => new(files);
}
