using Newtonsoft.Json.Linq;

/// <summary>A fixture reply with one member removed or given a value of the wrong type.</summary>
public sealed record ReplyMutation(string Path, string Change, JObject Reply)
{
    public override string ToString() => $"{Path} {Change}";
}
