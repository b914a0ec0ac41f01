using Tarnel.Engine.Run;
using Tarnel.Engine.Storage;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Utilities;
using Tarnel.Platform.Device;

namespace VexoFramework;

/// <summary>
/// Moves the signed-in user to a new device id, made at random, in place of one that the game took over from a data folder:
/// an earlier version made that one from what any account on the computer can read. The move shows the current id as well
/// as the token, which any copy of the data folder holds. The server refuses the old id from then on and ends every token
/// issued before, so the answer brings new ones.
/// </summary>
public sealed class MoveDeviceIdRequest(string newId) : RequestBase
{
    private const int Forbidden = 403;

    public override string RequestURL => PelmConfig.PELM_URL + "auth/api/v1/renewals/secret";

    /// <summary>
    /// The server took the token but not the current id: it holds another id for the user, most likely the new one, which
    /// an earlier version could be killed before it kept. A sign-in with the new id then ends the move.
    /// </summary>
    public bool IsCurrentIdRefused { get; private set; }

    protected override void OnAttemptFailed(int statusCode) => IsCurrentIdRefused = statusCode == Forbidden;

    protected override WebRequest CreateRequest() => PostAsUser(Json(("secret", newId), ("current", PelmConfig.PELM_DEVICE_ID)));

    protected override bool RequestSuccessCallBack(string response)
    {
        if (ReadData<TokenResponse>(response) is not { IsWholeIdentity: true } answer || answer.uid != PelmConfig.PELM_UID)
            return false;

        PelmConfig.StoreTokens(answer, forNewDeviceId: true);
        PelmConfig.PELM_TOKEN_TIME = PelmConfig.PELM_FIREBASE_TOKEN_TIME = TimeUtil.GetCurrentTimeStamp();
        Preferences.Save();
        GameLog.LogWarning("The player signs in with a new device id from now on; the one taken over from the data folder is refused.");
        return true;
    }
}
