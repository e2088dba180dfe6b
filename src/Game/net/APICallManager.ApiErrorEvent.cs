public sealed partial class APICallManager
{
    /// <summary>
    /// A CALL_ERROR request explains itself in error and code, the other types in exception.
    /// </summary>
    public delegate void ApiErrorEvent(ErrorType type, Request request);
}
