namespace Postcard.Framework;

/// <summary>How an asynchronous call to the host, the network or the resource loader went.</summary>
public enum CallBackStatus
{
    CALL_SUCCESS = 1,
    CALL_FALIED = 2,
    CALL_SURE = 3,
    CALL_CANCEL = 4,
    CALL_GO = 5,
    CALL_LOADFALIED = 6,
    CALL_ERROR = 7,
    CALL_AD_SHOW = 8,
    CALL_AD_CLICK = 9,
    CALL_AD_LOADED = 10,
    CALL_START = 11,
    CALL_UPDATE = 12,
    CALL_INVALID = 13,
    CALL_SKIPPED = 14,
    CALL_CLOSE = 15,
    CALL_REQUEST_SHOW = 16,
    CALL_Revenue = 17,
    CALL_AD_IMPRESSION = 18,
    CALL_BILLING_ALREADY_OWNED = 19,
}
