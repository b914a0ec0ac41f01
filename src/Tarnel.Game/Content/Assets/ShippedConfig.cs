using Newtonsoft.Json.Linq;
using Tarnel.Engine.Packages;
using Tarnel.Formats.Foundation.Json;

namespace Tarnel.Game.Content.Assets;

/// <summary>Reads the configurations that ship with the game, which has no way to mend one and must go on without it.</summary>
internal static class ShippedConfig
{
    /// <summary>A text that is unreadable, or has a null anywhere, is reported and gives the class's empty configuration.</summary>
    public static T Parse<T>(string address, string? json) where T : new()
    {
        try
        {
            return JObject.Parse(json ?? "").Descendants().FirstOrDefault(value => value.Type == JTokenType.Null) is { } gap
                ? throw new InvalidDataException($"{gap.Path} is null.")
                : SerializeTools.JsonConvertStringToObj<T>(json);
        }
        catch (Exception exception)
        {
            GameLog.LogError($"The configuration {address} is damaged; install the game again. {exception.Message}");
            return new T();
        }
    }

    /// <summary>The configuration whose address is the name of its class.</summary>
    public static T Load<T>() where T : new() => Parse<T>(typeof(T).Name, ShippedContent.Load<string>(typeof(T).Name));
}
