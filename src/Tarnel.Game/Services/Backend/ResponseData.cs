namespace VexoFramework;

/// <summary>The envelope of the backend's answers.</summary>
public sealed class ResponseData<T> where T : class
{
    public T? data;
}

/// <summary>The envelope of an answer that is a list.</summary>
public sealed class ResponseDataArr<T>
{
    public T[]? data;
}

/// <summary>The answer to a sign-in; a renewal fills only the token that it renews.</summary>
public sealed class TokenResponse
{
    public string uid = "";
    public string token = "";
    public bool newUser;
    public long uidInt;
    public string firebaseToken = "";
    public long createdAtTimestamp;

    internal bool IsWholeIdentity =>
        !string.IsNullOrEmpty(uid) && !string.IsNullOrEmpty(token) && !string.IsNullOrEmpty(firebaseToken);
}
