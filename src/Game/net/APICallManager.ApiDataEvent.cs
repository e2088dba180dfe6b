using Newtonsoft.Json.Linq;

public sealed partial class APICallManager
{
    /// <summary>The global reply filter: true lets the reply through to the caller; with several handlers the last one decides.</summary>
    public delegate bool ApiDataEvent(JObject data, Request request);
}
