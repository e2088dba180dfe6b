using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A reply's envelope, read once where the reply arrives: the server's refusal ("error"), the payload ("data")
/// and the user block ("user"). Screens take their record from it and never look into the reply's keys
/// themselves; a record builder that reads the whole reply gets <see cref="Whole"/>.
/// </summary>
public sealed class ApiReply
{
    private ApiReply(JObject whole)
    {
        Whole = whole;
        HasErrorKey = whole.ContainsKey("error");
        ErrorValue = whole["error"] is { Type: not JTokenType.Null } error ? error : null;
        Error = ErrorValue is JValue { Type: JTokenType.String } text ? (string?)text : null;
        DataValue = whole["data"] is { Type: not JTokenType.Null } data ? data : null;
        User = whole["user"] is { Type: not JTokenType.Null } user ? user : null;
    }

    /// <summary>The reply as it was parsed.</summary>
    public JObject Whole { get; }

    /// <summary>"error" came at all, JSON null included.</summary>
    public bool HasErrorKey { get; }

    /// <summary>"error" with a value: the server refused. Its details may be an object as well as a text.</summary>
    public JToken? ErrorValue { get; }

    /// <summary>The refusal's text; null unless "error" is text.</summary>
    public string? Error { get; }

    public bool Refused => ErrorValue is not null;

    /// <summary>"data" with a value, of any kind.</summary>
    public JToken? DataValue { get; }

    /// <summary>"data" when it is an object, the form every screen's payload takes.</summary>
    public JObject? Data => DataValue as JObject;

    /// <summary>The user block the global filter reads (balances, notifications).</summary>
    public JToken? User { get; }

    /// <summary>No "error" key at all and a "data" object: the answer a screen can lay out.</summary>
    public JObject? DataUnlessRefused => HasErrorKey ? null : Data;

    /// <summary>Neither a refusal (no "error" key) nor a "data" object: an answer nothing can be read from.</summary>
    public bool Unreadable => !HasErrorKey && Data is null;

    /// <summary>Not refused, and "data"."success" is true: an action the server carried out.</summary>
    public bool Succeeded => !Refused && Data?["success"] is JValue { Type: JTokenType.Boolean, Value: true };

    public static ApiReply Of(JObject reply) => new(reply);
}
