using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Pictures;

/// <summary>The imported vector pictures, by name ("red-apple"). An unknown name fails the build. Safe on any thread.</summary>
public static class ImportedPictures
{
    /// <summary>Every picture fills a square of this size, with the origin at its top left.</summary>
    public const float Size = 128;

    private static readonly Lazy<JsonElement> Set = new(
        () => JsonDocument.Parse(File.ReadAllBytes(Repository.Imported("@iconify-json/noto/icons.json"))).RootElement);

    private static readonly Lazy<Dictionary<string, JsonElement>> Icons = new(
        () => Set.Value.GetProperty("icons").EnumerateObject().ToDictionary(icon => icon.Name, icon => icon.Value));

    // Holds the documents, not their pictures: a collected document takes its picture with it.
    private static readonly ConcurrentDictionary<(string, Recolor?), Lazy<SKSvg>> Parsed = new();
    private static readonly Lock ParserLock = new();

    public static bool Exists(string name) => Icons.Value.ContainsKey(Canonical(name));

    /// <summary>The picture, shared by all callers: do not dispose it.</summary>
    public static SKPicture Get(string name, Recolor? recolor = null) =>
        Parsed.GetOrAdd((name, recolor), _ => new Lazy<SKSvg>(() => Parse(name, recolor))).Value.Picture!;

    /// <summary>Draws the picture stretched over <paramref name="box"/>, without an outline.</summary>
    public static void DrawImported(this SKCanvas canvas, string name, SKRect box, Recolor? recolor = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size, box.Height / Size);
        canvas.ClipRect(SKRect.Create(Size, Size));
        canvas.DrawPicture(Get(name, recolor));
    }

    /// <summary>The name that an alias stands for; any other name unchanged.</summary>
    public static string Canonical(string name) =>
        !Icons.Value.ContainsKey(name) && Set.Value.GetProperty("aliases").TryGetProperty(name, out var alias)
            ? Canonical(alias.GetProperty("parent").GetString()!)
            : name;

    private static SKSvg Parse(string name, Recolor? recolor)
    {
        if (!Icons.Value.TryGetValue(Canonical(name), out var icon))
            throw new ContentException($"There is no picture named \"{name}\".");

        string Measure(string key) =>
            icon.TryGetProperty(key, out var value) || Set.Value.TryGetProperty(key, out value) ? value.GetRawText() : "0";

        var body = icon.GetProperty("body").GetString()!;
        var text = $"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{Size}" height="{Size}"
                 viewBox="{Measure("left")} {Measure("top")} {Measure("width")} {Measure("height")}">
            {recolor?.Apply(body) ?? body}
            </svg>
            """;
        var document = new SKSvg();
        lock (ParserLock)
            document.FromSvg(text);
        return document;
    }
}
