public sealed partial class APICallManager
{
    /// <summary>What went wrong with a call, as the error event reports it.</summary>
    public enum ErrorType
    {
        /// <summary>Transport failure after the resends, or status 403 or 500.</summary>
        CALL_ERROR = 10,

        /// <summary>The reply is not a JSON object.</summary>
        PARSE_ERROR = 20,

        /// <summary>The reply filter or the success callback threw.</summary>
        SUCCESS_ERROR = 30,
    }
}
