/*
 * Links accounts of outside providers to the signed-in user. Each sealed class only supplies a
 * path and its fields; BindingRequest turns them into the address and the JSON body and posts them
 * as the current user. The answer is not read, so a caller learns only whether the request
 * succeeded.
 */
using Tarnel.Engine.Web;
using static VexoFramework.PelmConfig;

namespace VexoFramework;

/// <summary>The account providers. The names are sent as they are written here.</summary>
public enum ProviderType
{
    google,
    facebook,
    twitter,
    apple,
    facebook_gaming,
}

/// <summary>Ties an outside provider's account to the current user, unties or lists them. Nothing of the answer is kept.</summary>
public abstract class BindingRequest(string path, params (string Key, string Value)[] fields) : RequestBase
{
    /// <summary>
    /// The base address already ends in "/", so a path must not start with one.
    /// </summary>
    public override string RequestURL => PELM_URL + "auth/api/v1/bindings/" + path;

    /// <summary>
    /// Without fields, as in BindingInfoRequest, the post has no body at all rather than an empty
    /// JSON object.
    /// </summary>
    protected override WebRequest CreateRequest() => PostAsUser(fields.Length == 0 ? null : Json(fields));

    protected override bool RequestSuccessCallBack(string response) => true;
}

public sealed class AppleBindRequest(string token)
    : BindingRequest("provider/apple", (POST_Param_Token, token), (POST_Param_ClientType, "ios"));

public sealed class FBBindRequest(string accessToken) : BindingRequest("provider/facebook", (POST_Param_AccessToken, accessToken));

public sealed class FBGamingBindRequest(string accessToken)
    : BindingRequest("provider/facebook-gaming", (POST_Param_AccessToken, accessToken));

public sealed class GoogleBindRequest(string idToken) : BindingRequest("provider/google", (POST_Param_IDToken, idToken));

public sealed class TwitterBindRequest(string token, string tokenSecret)
    : BindingRequest("provider/twitter", (POST_Param_Token, token), (POST_Param_TokenSecret, tokenSecret));

/// <summary>
/// The enum's name is the value sent, so renaming a member changes the request: facebook_gaming
/// goes out with an underscore, though the path that binds it has a hyphen.
/// </summary>
public sealed class UnbindRequest(ProviderType providerType)
    : BindingRequest("provider/unbind", (POST_Param_Provider, providerType.ToString()));

public sealed class BindingInfoRequest() : BindingRequest("info");
