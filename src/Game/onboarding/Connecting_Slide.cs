using System.Collections;
using System.Numerics;
using BriskoGames;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// Makes sure the session holds an API token, loading it through the token stores or making a new one, waits
/// until at least half a second has passed since the page showed, and hands over to the login manager. Any
/// failure shows a short error text and a retry button, which starts again from the token.
/// </summary>
public sealed class Connecting_Slide : Slide
{
    /// <summary>The secret-store key under which every API token adopted here is kept.</summary>
    public const string PLAYERPREF_LOGIN_TOKEN = "user_login_token";

    public const float FadeSeconds = 0.2f;
    public const float FailDelaySeconds = 0.1f;
    public const float DotsOffset = 45f;

    public Label ConnectingText = null!;
    public Label areYouReadyText = null!;
    public Label ConnectiionFailText = null!;
    public Label ErrorText = null!;
    public Label dots = null!;
    public MainButton RetryBtn = null!;

    /// <summary>The retry button's group, which fades it in and out.</summary>
    public CanvasGroup RetryGroup = null!;

    private Tween? failTween;
    private Tween? btnTween;
    private DateTime connectTime;
    public float minConnectMS = 500f;

    /// <summary>The page brings its own texts, so the page manager's start-up ones go; the maintenance notice's retry connects from here.</summary>
    protected override void OnCreate()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.RemoveConnectingText();
        StaffModalNoButton_ModalContent.retryWasClicked = Connect;
    }

    protected override void OnShow()
    {
        base.OnShow();
        LoginManager.Instance.OnConnectFail = _ => ShowFail("connect fail");
        connectTime = Clock.Now;
        var at = dots.Owner.Transform.LocalPosition;
        dots.Owner.Transform.LocalPosition = new Vector3(ConnectingText.PreferredWidth / 2f + DotsOffset, at.Y, 0f);
        StartRoutine(AnimateConnectingDots(0.5f));
        Connect();
        RetryBtn.ButtonClick = () =>
        {
            RetryBtn.IsInteractable = false;
            Connect();
        };
    }

    /// <summary>One attempt; the retry button's action, and the maintenance notice's.</summary>
    public void Connect()
    {
        ShowConnecting();
        if (!TokenStores.IsInitiated) RunTokenStoresInit();
        if (!TokenStores.Instance.IsAuthenticated || DataManager.Instance.ApiToken.Length == 0) GameServiceAuthenticate();
        else TokenSuccess();
    }

    public static void RunTokenStoresInit() => TokenStores.Instance.Init(Config.DEBUG,
        Config.ANDROID_STORE == ANDROID_STORES.AMAZON ? TokenStores.Platforms.AMAZON : TokenStores.Platforms.NONE);

    public void GameServiceAuthenticate()
    {
        var stores = TokenStores.Instance;
        stores.Authenticate(authenticated =>
        {
            if (!authenticated)
            {
                ShowFail("auth error");
                return;
            }
            stores.OnTokenLoaded = OnGameServiceToken;
            stores.LoadToken();
        });
    }

    /// <summary>A token loaded while one is already known leaves the known one and goes on with it.</summary>
    public void OnGameServiceToken(TokenStores.TokenStatus loadStatus, string loadToken)
    {
        switch (loadStatus)
        {
            case TokenStores.TokenStatus.LOAD_ERROR:
                ShowFail("game service load error");
                break;
            case TokenStores.TokenStatus.NO_TOKEN:
                GenerateNewTokenAndLogin();
                break;
            case TokenStores.TokenStatus.SUCCESS:
                if (DataManager.Instance.ApiToken.Length == 0)
                {
                    DataManager.Instance.ApiToken = loadToken;
                    SaveToken(loadToken);
                }
                TokenSuccess();
                break;
            default:
                ShowFail("default");
                break;
        }
    }

    /// <summary>A new player: a new random id becomes the token, which the first connect binds to the account.</summary>
    public void GenerateNewTokenAndLogin()
    {
        var token = TokenStores.GenerateToken();
        SaveToken(token);
        var stores = TokenStores.Instance;
        stores.OnTokenSaved = (_, saved) =>
        {
            DataManager.Instance.ApiToken = saved;
            TokenSuccess();
        };
        stores.SaveToken(token);
    }

    /// <summary>Keeps the token in the secret store and hands it to the token stores; also for screens that adopt another account's token.</summary>
    public static void SaveToken(string token)
    {
        Secrets.Set(PLAYERPREF_LOGIN_TOKEN, token);
        if (!TokenStores.IsInitiated) RunTokenStoresInit();
        var stores = TokenStores.Instance;
        stores.OnTokenSaved = (status, _) => BGUtil.Log("SaveToken OnTokenSaved: ", status);
        stores.SaveToken(token);
    }

    public void TokenSuccess() => StartRoutine(TokenSuccessIE(Clock.Now - connectTime));

    /// <summary>The wait counts from when the page showed, so a later retry connects at once.</summary>
    public IEnumerator TokenSuccessIE(TimeSpan span)
    {
        var shortBy = minConnectMS - span.TotalMilliseconds;
        if (shortBy > 0) yield return new WaitSeconds((float)(shortBy / 1000d));
        LoginManager.Instance.Connect();
    }

    public void ShowConnecting()
    {
        RetryBtn.IsInteractable = false;
        RetryGroup.Alpha = 0f;
        ConnectiionFailText.Color = ConnectiionFailText.Color.WithAlpha(0f);
        ErrorText.Text = "";
        ClearTweens();
        ConnectingText.TweenAlpha(1f, FadeSeconds);
        dots.TweenAlpha(1f, FadeSeconds);
    }

    public void ShowFail(string err)
    {
        RetryBtn.IsInteractable = true;
        ErrorText.Text = err;
        ClearTweens();
        ConnectingText.TweenAlpha(0f, FadeSeconds);
        dots.TweenAlpha(0f, FadeSeconds);
        failTween = ConnectiionFailText.TweenAlpha(1f, FadeSeconds).SetDelay(FailDelaySeconds);
        btnTween = RetryGroup.TweenAlpha(1f, FadeSeconds).SetDelay(FailDelaySeconds);
    }

    public void ClearTweens()
    {
        failTween?.Kill();
        btnTween?.Kill();
    }

    /// <summary>The dots count up and start over; the loop ends once the slide is no longer shown.</summary>
    public IEnumerator AnimateConnectingDots(float interval)
    {
        string[] steps = [".", "..", "...", ""];
        while (Owner.ActiveInHierarchy)
        {
            foreach (var step in steps)
            {
                dots.Text = step;
                yield return new WaitSeconds(interval);
            }
        }
    }
}
