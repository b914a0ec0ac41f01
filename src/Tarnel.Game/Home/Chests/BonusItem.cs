using System.Globalization;
using Tarnel.Game.Progress.Player;

namespace Tarnel.Game.Home.Chests;

/// <summary>A reward: so many of one thing.</summary>
public sealed class BonusItem
{
    public PropsType id;
    public int num;

    public BonusItem()
    {
    }

    public BonusItem(PropsType id, int num) => (this.id, this.num) = (id, num);

    /// <summary>Reads an id or its name, a comma and a count, such as "Coin,50". A piece that does not parse is 0.</summary>
    public BonusItem(string text)
    {
        if (text.Split(',') is not [var idText, var countText, ..])
            throw new FormatException($"\"{text}\" is no reward: the comma is missing.");

        id = Enum.TryParse<PropsType>(idText, out var parsedId) ? parsedId : default;
        num = int.TryParse(countText, CultureInfo.InvariantCulture, out var count) ? count : 0;
    }
}
