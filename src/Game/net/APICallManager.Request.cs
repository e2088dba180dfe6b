using Engine.Graphics;
using Engine.Net;
using Newtonsoft.Json.Linq;

public sealed partial class APICallManager
{
    /// <summary>
    /// One call to the API, reused for each of its attempts: what is sent, how often it was sent again, the
    /// reply and what went wrong. The fields every call carries are added when the payload is set.
    /// </summary>
    public sealed class Request
    {
        public const string TokenField = "token";
        public const string AppVersionField = "APP_VERSION";
        public const string PlatformField = "DEVICE_PLATFORM";

        private readonly APICallManager _client;

        internal Request(APICallManager client, Method method, string apiFunction)
        {
            _client = client;
            this.method = method;
            this.apiFunction = apiFunction;
        }

        /// <summary>The transport's exchange of the current attempt.</summary>
        public HttpExchange? UWRequest;

        public Method method;

        public string apiFunction;

        public bool getTexture;

        public Texture? texture;

        public bool silent;

        /// <summary>A silent call whose failure goes to <see cref="OnFail"/> instead of nowhere.</summary>
        public bool failsToCaller;

        /// <summary>Resends made so far.</summary>
        public int count;

        public JObject? response;

        /// <summary>The reply's envelope, read once when the reply parsed.</summary>
        public Kelvo.ApiReply? reply;

        public Action<JObject>? OnSuccess;

        /// <summary>The caller's callback that takes the envelope instead of the parsed reply.</summary>
        public Action<Kelvo.ApiReply>? OnReply;

        public Action<Request>? OnSuccessRequest;

        /// <summary>The caller's failure callback; the client never calls it, the error handler does.</summary>
        public Action<string>? OnFail;

        /// <summary>HTTP status of the last attempt; 0 when no reply came.</summary>
        public int code;

        public Exception? exception;

        /// <summary>The transport's error text of the last failed attempt.</summary>
        public string error = "";

        /// <summary>The fields of a form or GET call, the common ones included.</summary>
        public OrderedDictionary<string, string>? dictionary { get; set; }

        /// <summary>The body of a JSON call, the common fields included.</summary>
        public JObject? json { get; set; }

        public WebForm? form { get; set; }

        /// <summary>The call's address; for a GET the encoded query follows, token included, so it is never logged.</summary>
        public string url => method == Method.GET ? QueryString.Append(Address, dictionary) : Address;

        /// <summary>The call's address without a query: the form the debug log shows.</summary>
        public string Address => _client.APICallurl + apiFunction;

        /// <summary>Whether the success callback takes the request itself: no parsing, no reply filter.</summary>
        internal bool DeliversRequest { get; init; }

        /// <summary>The caller's fields in their order, then the common fields (a key already used keeps its place).</summary>
        public void setData(IDictionary<string, string> map)
        {
            var fields = new OrderedDictionary<string, string>(map.Count + 3);
            foreach (var (key, value) in map) fields[key] = value ?? "";
            foreach (var (key, value) in CommonFields()) fields[key] = value;
            dictionary = fields;
            form = DictionaryToWWWData(fields);
        }

        /// <summary>A copy of the caller's object with the common fields set as members.</summary>
        public void setData(JObject body)
        {
            var copy = (JObject)body.DeepClone();
            foreach (var (key, value) in CommonFields()) copy[key] = value;
            json = copy;
        }

        /// <summary>A copy of the caller's form with the common fields appended.</summary>
        public void setData(WebForm callerForm)
        {
            var copy = new WebForm();
            foreach (var (key, value) in callerForm.Fields) copy.AddField(key, value);
            foreach (var file in callerForm.Files) copy.AddFile(file.Name, file.Content, file.FileName, file.ContentType);
            foreach (var (key, value) in CommonFields()) copy.AddField(key, value);
            form = copy;
        }

        /// <summary>One form field per entry, in the map's order.</summary>
        public static WebForm DictionaryToWWWData(IEnumerable<KeyValuePair<string, string>> map)
        {
            var fields = new WebForm();
            foreach (var (key, value) in map) fields.AddField(key, value);
            return fields;
        }

        /// <summary>The token is left out while the session has none; the call goes out all the same.</summary>
        private List<KeyValuePair<string, string>> CommonFields()
        {
            var fields = new List<KeyValuePair<string, string>>(3);
            var token = DataManager.Instance.ApiToken;
            if (token.Length > 0) fields.Add(new(TokenField, token));
            else Log("No token on API CALL error");
            fields.Add(new(AppVersionField, _client.APPVersion));
            fields.Add(new(PlatformField, _client.GetPlatform()));
            return fields;
        }
    }
}
