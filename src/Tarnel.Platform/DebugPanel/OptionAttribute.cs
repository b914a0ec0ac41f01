namespace Tarnel.Platform.DebugPanel;

/// <summary>Says where and how the debug panel lists a property or method. Without a label, the member's name is shown.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category, string? label = null) : Attribute
{
    public string Category => category;

    public string? Label => label;

    /// <summary>Lower values come first in the category; equal ones keep the order of their declarations.</summary>
    public int Sort { get; set; }

    /// <summary>What plus and minus add to a number.</summary>
    public int Step { get; set; } = 1;

    /// <summary>Shows a flag as a sliding switch in place of a tick box.</summary>
    public bool IsSwitch { get; set; }
}
