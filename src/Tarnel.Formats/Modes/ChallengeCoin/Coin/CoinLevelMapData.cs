using Tarnel.Formats.Foundation.Localisation;

namespace Tarnel.Formats.Modes.ChallengeCoin.Coin;

/// <summary>The placement file in a map's coin package.</summary>
public sealed class CoinLevelMapData
{
    /// <summary>The coins that ride on moving scenery, all of which are placed every time.</summary>
    public List<AnimationCoinData> AnimationCoinDatas = [];

    /// <summary>The places from which the free coins are drawn.</summary>
    public List<CoinData> CoinDatas = [];

    /// <summary>The names of the coins.</summary>
    public Dictionary<string, ILData> IlDatas = [];
}

/// <summary>A coin and where it lies.</summary>
public class CoinData
{
    /// <summary>The <see cref="sizeType"/> of a many-coin; any other is that of a one-coin.</summary>
    public const int ManyCoinSize = 2;

    /// <summary>The name of its template and of its picture.</summary>
    public string name = "";
    public Vector3 locPos;

    /// <summary>Its turn in the world, in degrees about each axis.</summary>
    public Vector3 rotate;

    /// <summary>Its drawing order.</summary>
    public int layer;
    public int sizeType;
}

public sealed class AnimationCoinData : CoinData
{
    /// <summary>The object that carries the coin, from the slash after one of the scene's roots on.</summary>
    public string path = "";
}
