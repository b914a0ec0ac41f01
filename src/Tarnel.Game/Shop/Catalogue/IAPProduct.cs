using Tarnel.Game.Home.Chests;

namespace Tarnel.Game.Shop.Catalogue;

public enum IAPProductType
{
    Pack = 0,
    NonConsumable = 1,
    Plan = 2,
}

/// <summary>A row of the product catalogue.</summary>
public sealed class IAPProduct
{
    /// <summary>What configurations and analytics call the product.</summary>
    public string name = "";

    public string androidID = "";
    public string iosID = "";
    public IAPProductType type;

    /// <summary>In US dollars.</summary>
    public double price;

    /// <summary>The name of a picture of the interface art.</summary>
    public string itemIcon = "";

    /// <summary>What a pack holds.</summary>
    public BonusItem[] bonus = [];

    public string GetProductID() => androidID;
}
