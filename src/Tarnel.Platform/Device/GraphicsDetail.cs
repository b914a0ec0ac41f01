using Tarnel.Engine.Run;

namespace Tarnel.Platform.Device;

/// <summary>How much the game asks of the graphics device. The desktop draws the same at every setting.</summary>
public sealed class GraphicsDetail
{
    public const int LowestPreset = 0;

    private static readonly RunLocal<GraphicsDetail> current = new(() => new GraphicsDetail());

    public static GraphicsDetail Current => current.Value;

    public int Preset { get; set; } = 2;

    public int ShaderLimit { get; set; } = int.MaxValue;
}
