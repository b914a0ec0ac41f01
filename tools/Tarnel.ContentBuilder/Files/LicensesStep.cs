using Tarnel.ContentBuilder.Building;

namespace Tarnel.ContentBuilder.Files;

/// <summary>Ships the licence texts of the imported fonts and picture names, which THIRD-PARTY-NOTICES.md points to.</summary>
public sealed class LicensesStep : BuildStep
{
    public override string Name => "licenses";

    public override void Run(StepOutput output)
    {
        foreach (var font in Directory.GetDirectories(Repository.Imported("@expo-google-fonts")))
            output.Shipped.Copy($"Licenses/{Path.GetFileName(font)}.txt", Path.Combine(font, "LICENSE_FONT"));

        output.Shipped.Copy("Licenses/cldr.txt", Repository.Imported("cldr-annotations-full/LICENSE"));
    }
}
