/*
 * Exchanges an outside provider's credentials for a user and tokens of the backend. Each sealed
 * class supplies the last part of the address and its credentials, and ProviderSignInRequest posts
 * them and checks the answer. Only a whole identity reaches StoreIdentity, which replaces the kept
 * user and tokens.
 */
using Tarnel.Engine.Web;
using static VexoFramework.PelmConfig;

namespace VexoFramework;

/// <summary>Signs in with an account of an outside provider; its user takes the place of the current one.</summary>
public abstract class ProviderSignInRequest(string provider, params (string Key, string Value)[] credentials) : RequestBase
{
    public override string RequestURL => PELM_URL + "auth/api/v1/tokens/provider/" + provider;

    protected override WebRequest CreateRequest() => Post(Json(credentials));

    protected override bool RequestSuccessCallBack(string response)
    {
        // An unreadable or incomplete answer fails the request before anything is stored, so the
        // previous user stays intact.
        if (ReadData<TokenResponse>(response) is not { IsWholeIdentity: true } answer)
            return false;

        // The device id is left as it is, since forNewDeviceId stays false. If the uid differs
        // from the kept one, the device upload is marked as outstanding again.
        StoreIdentity(answer);
        return true;
    }
}

public sealed class AppleAuthUserRequest(string token)
    : ProviderSignInRequest("apple", (POST_Param_Token, token), (POST_Param_ClientType, "ios"));

public sealed class FBAuthUserRequest(string accessToken) : ProviderSignInRequest("facebook", (POST_Param_AccessToken, accessToken));

public sealed class FBGamingAuthUserRequest(string accessToken)
    : ProviderSignInRequest("facebook-gaming", (POST_Param_AccessToken, accessToken));

public sealed class GoogleAuthUserRequest(string idToken) : ProviderSignInRequest("google", (POST_Param_IDToken, idToken));

public sealed class TwitterAuthUserRequest(string token, string tokenSecret)
    : ProviderSignInRequest("twitter", (POST_Param_Token, token), (POST_Param_TokenSecret, tokenSecret));
