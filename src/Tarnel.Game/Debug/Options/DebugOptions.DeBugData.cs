using Tarnel.Game.Foundation.Records;

namespace Tarnel.Game.Debug.Options;

public sealed partial class DebugOptions
{
    /// <summary>Which set of level configurations a tester plays from.</summary>
    public enum CheatEnv
    {
        release,
        debug,
    }

    /// <summary>The testers' options that outlast a launch.</summary>
    public sealed class DeBugData : NativeDataBase<DeBugData>
    {
        public bool oneClickClearance;
        public CheatEnv cheatEnv;
    }
}
