using System.Text;

namespace Tarnel.ContentBuilder.Building;

/// <summary>
/// Ships the build's version as the text that the settings and the feedback mails show. Every assembly of the build
/// carries the one version that Directory.Build.props gives.
/// </summary>
public sealed class VersionStep : BuildStep
{
    public override string Name => "version";

    public override IEnumerable<string> Sources => ["Directory.Build.props"];

    public override void Run(StepOutput output) => output.Shipped.Write("version.txt",
        Encoding.UTF8.GetBytes(typeof(VersionStep).Assembly.GetName().Version!.ToString(3)));
}
