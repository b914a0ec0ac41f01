using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Routines;
using Tarnel.Engine.Web;
using Tarnel.Game.Foundation.Scheduling;

namespace VexoFramework;

/// <summary>A call to the backend: JSON over POST, in counted attempts that are each built anew.</summary>
public abstract class RequestBase
{
    private const int Unauthorized = 401;

    private readonly Wait _waitTime = Wait.Seconds(5);
    private int _retryTimes = 1;
    private int _timeOut = 10;
    private int _currentRetryTimes;
    private Action? _onSuccessCallBack;
    private Action? _onFailCallBack;
    private Action? _onRefusedCallBack;

    public abstract string RequestURL { get; }

    /// <summary>Such an answer is kept out of the log.</summary>
    protected virtual bool AnswerCarriesTokens => true;

    /// <summary>The number of attempts; 0 or less goes on until one succeeds.</summary>
    public RequestBase SetRetryTimes(int attempts)
    {
        _retryTimes = attempts;
        return this;
    }

    public RequestBase SetTimeOut(int seconds)
    {
        _timeOut = seconds;
        return this;
    }

    public RequestBase SetSuccessCallBack(Action? callback)
    {
        _onSuccessCallBack = callback;
        return this;
    }

    /// <summary>Runs when the attempts are used up.</summary>
    public RequestBase SetFailCallBack(Action? callback)
    {
        _onFailCallBack = callback;
        return this;
    }

    /// <summary>Runs after every attempt whose token the backend refused. The attempt counts as failed all the same.</summary>
    public RequestBase SetRefusedCallBack(Action? callback)
    {
        _onRefusedCallBack = callback;
        return this;
    }

    public virtual void Send()
    {
        if (CreateRequest() is not { } request)
            return;

        request.TimeoutSeconds = _timeOut;
        CoroutineUtil.Instance.StartRoutine(Attempt(request));
    }

    public void ClearRetry() => _currentRetryTimes = 0;

    protected abstract WebRequest? CreateRequest();

    /// <summary>Handles the answer. False says that it lacks what was asked for, which makes the attempt a failed one.</summary>
    protected abstract bool RequestSuccessCallBack(string response);

    /// <summary>Told of every failed attempt, with its HTTP status or 0, before the next attempt is built.</summary>
    protected virtual void OnAttemptFailed(int statusCode)
    {
    }

    /// <summary>A POST with the headers that every request has, followed by the given ones.</summary>
    protected WebRequest Post(string? body, params (string Name, string Value)[] headers)
    {
        var request = WebRequest.Post(RequestURL, body)
            .SetHeader(PelmConfig.Header_Param_ContentType, PelmConfig.Header_Value_ContentType)
            .SetHeader(PelmConfig.Header_Param_APPID, PelmConfig.PELM_X_APP_ID);
        foreach (var (name, value) in headers)
            request.SetHeader(name, value);

        return request;
    }

    protected WebRequest PostAsUser(string? body) => Post(
        body, (PelmConfig.Header_Param_UID, PelmConfig.PELM_UID), (PelmConfig.Header_Param_ACCESS_TOKEN, PelmConfig.PELM_TOKEN));

    protected static string Json(params (string Key, string Value)[] fields) =>
        new JObject(fields.Select(entry => new JProperty(entry.Key, entry.Value))).ToString(Formatting.None);

    /// <summary>The data in an answer's envelope, or null.</summary>
    protected static T? ReadData<T>(string response) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<ResponseData<T>>(response)?.data;
        }
        catch (JsonException)
        {
            // The parser's message may quote a token, so it is not logged.
            return null;
        }
    }

    private IEnumerator Attempt(WebRequest request)
    {
        yield return request.Send();
        if (request.Succeeded && Accept(request.Text))
        {
            _onSuccessCallBack?.Invoke();
            ClearRetry();
            yield break;
        }

        CountFailure(request);
        if (_retryTimes <= 0 || _currentRetryTimes < _retryTimes)
        {
            yield return _waitTime;
            Send();
            yield break;
        }

        GameLog.LogError(RequestURL + " 请求超出重试次数限制，请求失败");
        _onFailCallBack?.Invoke();
        ClearRetry();
    }

    private bool Accept(string response)
    {
        GameLog.Log($"{RequestURL} response : {(AnswerCarriesTokens ? "" : response)}");
        return RequestSuccessCallBack(response);
    }

    private void CountFailure(WebRequest request)
    {
        _currentRetryTimes++;
        var error = request.Error ?? "The answer lacks its data.";
        GameLog.LogError($"{RequestURL} reqeust fail. /n [responseCode:{request.StatusCode}, result:{request.Result}, error:{error}]");
        OnAttemptFailed(request.StatusCode);
        if (request.StatusCode == Unauthorized)
            _onRefusedCallBack?.Invoke();
    }
}
