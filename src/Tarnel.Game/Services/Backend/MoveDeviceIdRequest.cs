using Tarnel.Engine.Run;
using Tarnel.Engine.Web;
using Tarnel.Platform.Device;

namespace VexoFramework;

/// <summary>
/// Moves the signed-in user to a new device id, made at random, in place of one that the game took over from a data folder:
/// an earlier version made that one from what any account on the computer can read. The server refuses the old id from then on.
/// </summary>
public sealed class MoveDeviceIdRequest(string newId) : RequestBase
{
    public override string RequestURL => PelmConfig.PELM_URL + "auth/api/v1/renewals/secret";

    protected override WebRequest CreateRequest() => PostAsUser(Json(("secret", newId)));

    protected override bool RequestSuccessCallBack(string response)
    {
        if (ReadData<TokenResponse>(response) is not { } answer || answer.uid != PelmConfig.PELM_UID)
            return false;

        Services.Get<IDevice>().UseReplacement();
        GameLog.LogWarning("The player signs in with a new device id from now on; the one taken over from the data folder is refused.");
        return true;
    }
}
