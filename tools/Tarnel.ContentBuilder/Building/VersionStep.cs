using VexoFramework;

namespace Tarnel.ContentBuilder.Building;

/// <summary>Ships the build's version as the text that the settings and the feedback mails show.</summary>
public sealed class VersionStep : BuildStep
{
    public override string Name => "version";

    public override IEnumerable<string> Sources => ["Directory.Build.props"];

    public override void Run(StepOutput output) => output.Shipped.Write("version.txt", PelmConfig.PELM_APP_VERSION.Convert2Bytes());
}
