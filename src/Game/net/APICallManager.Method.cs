public sealed partial class APICallManager
{
    /// <summary>Only GET changes how a call goes out; a JSON body always goes by PUT.</summary>
    public enum Method
    {
        POST = 0,
        GET = 1,
        PUT = 2,
        DELETE = 3,
    }
}
