/*
 * Copies ten imported font files into the shipped Fonts folder under short names. The table pairs
 * each shipped name with its source, and both Run and Files go through FileOf, so other code that
 * reads Files gets the same paths that are shipped. A new typeface needs only a new row.
 */
using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Files;

/// <summary>Ships the game's typeface in two weights, and a fall-back for each script that it lacks.</summary>
public sealed class FontsStep : BuildStep
{
    private static readonly (string Name, string Source)[] Fonts =
    [
        ("Nunito-Bold", "nunito/700Bold/Nunito_700Bold"),
        ("Nunito-Black", "nunito/900Black/Nunito_900Black"),
        ("NotoSans", "noto-sans/700Bold/NotoSans_700Bold"),
        ("NotoSansArabic", "noto-sans-arabic/700Bold/NotoSansArabic_700Bold"),
        ("NotoSansHebrew", "noto-sans-hebrew/700Bold/NotoSansHebrew_700Bold"),
        ("NotoSansThai", "noto-sans-thai/700Bold/NotoSansThai_700Bold"),
        ("NotoSansSC", "noto-sans-sc/700Bold/NotoSansSC_700Bold"),
        ("NotoSansTC", "noto-sans-tc/700Bold/NotoSansTC_700Bold"),
        ("NotoSansJP", "noto-sans-jp/700Bold/NotoSansJP_700Bold"),
        ("NotoSansKR", "noto-sans-kr/700Bold/NotoSansKR_700Bold"),
    ];

    public static IEnumerable<string> Files => Fonts.Select(font => FileOf(font.Source));

    public override string Name => "fonts";

    public override void Run(StepOutput output)
    {
        foreach (var (name, source) in Fonts)
            output.Shipped.Copy($"Fonts/{name}.ttf", FileOf(source));
    }

    private static string FileOf(string source) => Repository.Imported($"@expo-google-fonts/{source}.ttf");
}
