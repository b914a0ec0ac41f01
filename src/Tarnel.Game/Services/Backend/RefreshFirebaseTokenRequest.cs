using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Utilities;

namespace VexoFramework;

/// <summary>Renews the custom token for the cloud sign-in.</summary>
public sealed class RefreshFirebaseTokenRequest : RequestBase
{
    public override string RequestURL => PelmConfig.PELM_URL + "auth/api/v1/renewals/firebase";

    protected override WebRequest CreateRequest() => PostAsUser(null);

    protected override bool RequestSuccessCallBack(string response)
    {
        if (ReadData<TokenResponse>(response) is not { firebaseToken.Length: > 0 } answer)
            return false;

        PelmConfig.PELM_FIREBASE_TOKEN = answer.firebaseToken;
        PelmConfig.PELM_FIREBASE_TOKEN_TIME = TimeUtil.GetCurrentTimeStamp();
        return true;
    }
}
