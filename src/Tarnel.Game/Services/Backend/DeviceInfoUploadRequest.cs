/*
 * Posts a fresh DeviceData under the current access token and remembers the success in the
 * preferences. The mark lasts until PelmConfig forgets it, for instance when another user's tokens
 * are stored.
 */
using Tarnel.Engine.Web;
using Tarnel.Formats.Foundation.Json;

namespace VexoFramework;

/// <summary>Tells the backend about this device and its push token.</summary>
public sealed class DeviceInfoUploadRequest : RequestBase
{
    public override string RequestURL => PelmConfig.PELM_URL + "device/api/v1/devices";

    protected override bool AnswerCarriesTokens => false;

    protected override WebRequest CreateRequest() =>
        Post(SerializeTools.JsonUtilityObjToString(new DeviceData()), (PelmConfig.Header_Param_ACCESS_TOKEN, PelmConfig.PELM_TOKEN));

    /// <summary>
    /// The assignment itself yields true, which reports success.
    /// </summary>
    protected override bool RequestSuccessCallBack(string response) => PelmConfig.IS_UPLOAD_DEVICE_SUCCESS = true;
}
