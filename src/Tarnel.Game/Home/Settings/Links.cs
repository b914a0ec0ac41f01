using Tarnel.Engine.Run;
using Tarnel.Game.Foundation.Localisation;
using Tarnel.Game.Foundation.Views.Common;
using Tarnel.Platform.Shell;

namespace Tarnel.Game.Home.Settings;

/// <summary>Hands addresses to the system's browser or mail program.</summary>
public static class Links
{
    /// <summary>Opens an "https:" or "mailto:" address. For any other, or none, the player is told that it is not set.</summary>
    public static void Open(string? address)
    {
        if (ShellAddress.IsAllowed(address))
            Services.Get<IShell>().OpenAddress(address);
        else
            TipUtil.ShowTip(ILUtil.Translate("address_not_set"));
    }
}
