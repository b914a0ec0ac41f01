using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;

namespace Tarnel.Engine.Text;

/// <summary>The shipped typefaces, and which of them draws a character. No font of the system is ever used.</summary>
public static class Fonts
{
    private const string Body = "Nunito-Bold";
    private const string Heavy = "Nunito-Black";
    private const string Greek = "NotoSans";

    private static readonly string[] fallbacks =
        [Greek, "NotoSansArabic", "NotoSansHebrew", "NotoSansThai", "NotoSansSC", "NotoSansTC", "NotoSansJP", "NotoSansKR"];

    // A typeface never changes, and the text library holds on to each one that it has seen: all runs share those whose
    // files hold the same bytes, so that a run on a copy of the content adds none.
    private static readonly ConcurrentDictionary<(string Name, string Digest), Lazy<SKFont>> loaded = new();

    private static readonly RunLocal<ConcurrentDictionary<string, SKFont>> opened = new(() => new());

    private static readonly RunLocal<string> language = new(() => "en");
    private static readonly RunLocal<Func<string, Sprite?>?> inlinePictures = new();

    /// <summary>The language tag of the texts. Chinese, Japanese and Korean draw the characters that they share differently.</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>How many typefaces the process holds, for all its runs.</summary>
    public static int TypefaceCount => loaded.Count;

    /// <summary>Finds the picture that a sprite tag names.</summary>
    public static Func<string, Sprite?>? InlinePictures
    {
        get => inlinePictures.Value;
        set => inlinePictures.Value = value;
    }

    private static string HanFont => Language.ToLowerInvariant().Split('-', '_') switch
    {
        ["ja", ..] => "NotoSansJP",
        ["ko", ..] => "NotoSansKR",
        ["zh", "hant" or "tw" or "hk", ..] => "NotoSansTC",
        _ => "NotoSansSC",
    };

    /// <summary>Whether some shipped typeface has a glyph for every visible character of a text.</summary>
    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => IsInvisible(rune) || Find(rune, bold: false) is not null);

    /// <summary>The typeface for a character. Joiners and direction marks stay with the one before them.</summary>
    internal static SKTypeface For(Rune rune, bool bold, SKTypeface? previous)
    {
        var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format;
        return (clings ? previous : null) ?? (Find(rune, bold) ?? Load(bold ? Heavy : Body)).Typeface;
    }

    internal static bool IsHeavy(SKTypeface typeface) => typeface == Load(Heavy).Typeface;

    private static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format;

    private static SKFont? Find(Rune rune, bool bold)
    {
        // The game's typeface has a few Greek letters as signs, which would stand out in a Greek word.
        var first = Load(rune.Value is >= 0x370 and <= 0x3FF ? Greek : bold ? Heavy : Body);
        if (IsInvisible(rune) || first.ContainsGlyph(rune.Value))
            return first;

        var names = rune.Value >= 0x2E80 ? fallbacks.Prepend(HanFont) : fallbacks;
        return names.Select(Load).FirstOrDefault(font => font.ContainsGlyph(rune.Value));
    }

    private static SKFont Load(string name) => opened.Value.GetOrAdd(name, static name => Share(name, Path.Combine(GameRun.Current.Settings.ContentFolder, "Fonts", $"{name}.ttf")));

    private static SKFont Share(string name, string path) =>
        loaded.GetOrAdd((name, DigestOf(path)), static (_, path) => new Lazy<SKFont>(() => Open(path)), path).Value;

    private static string DigestOf(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexString(SHA256.HashData(file));
        }
        catch (IOException failure)
        {
            throw new FileNotFoundException($"The font '{path}' is missing or damaged.", path, failure);
        }
    }

    private static SKFont Open(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font '{path}' is missing or damaged.", path));
}
