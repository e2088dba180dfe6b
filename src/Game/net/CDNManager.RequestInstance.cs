/*
 * Holds the callbacks of one fetch and runs them once its outcome is known. CDNManager.GetBytes
 * makes the handle and starts RequestBytes; the caller chains callbacks meanwhile, and the routine
 * ends in CallOnSuccess or CallOnFail. The lists are read only at that moment, so a callback added
 * afterwards is not called. The result of CallOnSuccess goes back to the routine, which caches
 * downloaded bytes only on true.
 */
using System.Text;
using Engine.Graphics;
using Engine.UI;

public sealed partial class CDNManager
{
    /// <summary>
    /// The handle of one fetch: the caller chains what it wants to receive (nothing, bytes, text, image or sprite)
    /// and what to hear on failure. Callbacks that ran before a failure was found are not taken back.
    /// </summary>
    public sealed class RequestInstance
    {
        public const string SuccessError = "Call Success Error\n";
        public const string SuccessException = "Call Success Exception\n";
        /// <summary>
        /// Failures found after the bytes arrived carry 200, because the fetch itself succeeded; a
        /// failure callback cannot take this code as a sign of success.
        /// </summary>
        private const long SuccessErrorCode = 200;

        private readonly List<Action> _onSuccess = [];
        private readonly List<Action<string>> _onSuccessString = [];
        private readonly List<Action<byte[]>> _onSuccessBytes = [];
        private readonly List<Action<Texture>> _onSuccessTexture = [];
        private readonly List<Action<Sprite>> _onSuccessSprite = [];
        private readonly List<Action<string, long>> _onFail = [];
        private Image? _image;

        public RequestInstance OnSuccess(Action callback) => Add(_onSuccess, callback);

        public RequestInstance OnSuccess(Action<byte[]> callback) => Add(_onSuccessBytes, callback);

        public RequestInstance OnSuccess(Action<string> callback) => Add(_onSuccessString, callback);

        public RequestInstance OnSuccess(Action<Texture> callback) => Add(_onSuccessTexture, callback);

        public RequestInstance OnSuccess(Action<Sprite> callback) => Add(_onSuccessSprite, callback);

        public RequestInstance OnFail(Action<string, long> callback) => Add(_onFail, callback);

        /// <summary>The image that receives the sprite of the file.</summary>
        public RequestInstance SetImageSprite(Image image)
        {
            // One image per handle: a second call replaces the first.
            _image = image;
            return this;
        }

        /// <summary>Hands the bytes to every success callback; false (after telling the failure callbacks) when a picture was wanted and the bytes are none.</summary>
        public bool CallOnSuccess(byte[] bytes)
        {
            try
            {
                if (Deliver(bytes)) return true;
            }
            catch (Exception e)
            {
                // An exception thrown by a success callback lands here too, and the callbacks
                // after it are skipped.
                CallOnFail(SuccessException + e.StackTrace, SuccessErrorCode);
            }
            CallOnFail(SuccessError, SuccessErrorCode);
            return false;
        }

        public void CallOnFail(string error, long code)
        {
            foreach (var callback in _onFail) callback(error, code);
        }

        private bool Deliver(byte[] bytes)
        {
            // Shared by the image, the texture callbacks and the sprite callbacks, so a readable
            // picture is decoded once.
            Texture? texture = null;
            Sprite? sprite = null;
            var failed = false;
            if (_image is not null)
            {
                texture = GetTexture(bytes);
                if (texture is null) failed = true;
                else _image.Sprite = sprite = GetSprite(texture);
            }
            // Callbacks run by kind, not in the order they were chained, and even after the image
            // failed: unreadable bytes with an image and a text callback still deliver the text,
            // then return false. The array is the one the routine caches afterwards, so a callback
            // must not change it.
            foreach (var callback in _onSuccess) callback();
            foreach (var callback in _onSuccessBytes) callback(bytes);
            if (_onSuccessString.Count > 0)
            {
                var text = Encoding.UTF8.GetString(bytes);
                foreach (var callback in _onSuccessString) callback(text);
            }
            if (_onSuccessTexture.Count > 0)
            {
                texture ??= GetTexture(bytes);
                if (texture is null) failed = true;
                else foreach (var callback in _onSuccessTexture) callback(texture);
            }
            if (_onSuccessSprite.Count > 0)
            {
                texture ??= GetTexture(bytes);
                // Sprites are the last kind, so nothing is left to deliver and the method can stop
                // here.
                if (texture is null) return false;
                sprite ??= GetSprite(texture);
                foreach (var callback in _onSuccessSprite) callback(sprite);
            }
            return !failed;
        }

        private RequestInstance Add<T>(List<T> list, T callback)
        {
            list.Add(callback);
            return this;
        }
    }
}
