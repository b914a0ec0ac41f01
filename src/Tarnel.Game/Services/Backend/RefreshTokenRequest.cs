using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Utilities;

namespace VexoFramework;

/// <summary>Renews the access token.</summary>
public sealed class RefreshTokenRequest : RequestBase
{
    public override string RequestURL => PelmConfig.PELM_URL + "auth/api/v1/renewals/token";

    protected override WebRequest CreateRequest() => PostAsUser(null);

    protected override bool RequestSuccessCallBack(string response)
    {
        if (ReadData<TokenResponse>(response) is not { token.Length: > 0 } answer)
            return false;

        PelmConfig.PELM_TOKEN = answer.token;
        PelmConfig.PELM_TOKEN_TIME = TimeUtil.GetCurrentTimeStamp();
        return true;
    }
}
