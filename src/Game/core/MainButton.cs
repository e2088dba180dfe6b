using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;

/// <summary>
/// The game's button, beside a toolkit button whose click runs <see cref="RunConfirm"/>. It adds a colour from
/// the configured pictures, a press tween and click sounds, an optional two-step confirm for costly actions
/// that lapses after 15 s, a 0.25 s cooldown against double submits, a guard against the tap that ends a page
/// swipe, and price labels.
/// </summary>
public sealed partial class MainButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const float CONFIRM_TIME_OUT = 15f;
    public const float CONFIRM_COOLDOWN = 1f;
    public const float SUBMIT_COOLDOWN = 0.25f;
    public const long MIN_PRO_PRICE_FOR_CONFIRM = 100;
    public const long MIN_CASH_PRICE_FOR_CONFIRM = 0;

    public const string ConfirmTerm = "Misc/Buttons/Confirm";
    public const string CreditsSprite = "<sprite=12>";
    public const string CashSprite = "<sprite=3>";

    private const float FoldSeconds = 0.1f;
    private const float UnfoldSeconds = 0.2f;
    private static readonly Vector3 Folded = new(1f, 0f, 1f);

    /// <summary>Taken from the configuration holder whenever the colour is set; kept when there is none.</summary>
    public ColorConfig? colorConfig;

    private bool isInteractable = true;

    public ButtonClickEvent? ButtonClick;

    /// <summary>Raised when the confirm face lapses unanswered.</summary>
    public Action? OnConfirmCancelled;

    public bool useTweenOnPress = true;

    private ButtonColors _buttonColor = ButtonColors.Green;

    /// <summary>The colour a confirm returns to; the current colour each time the button is enabled.</summary>
    public ButtonColors defaultButtonColor;

    public Image? buttonGraphicsImage;

    public Label? labelText;

    /// <summary>The price label; when unset, the first label under the currency plate.</summary>
    public Label? labelTextCurrency;

    /// <summary>The part that scales when pressed and flips to and from the confirm face.</summary>
    public SceneObject? buttonGraphics;

    /// <summary>The label's text while the confirm text is shown.</summary>
    public string? textHolder;

    public bool useConfirm;

    public bool playSound = true;

    public bool useSubmitCooldown = true;

    /// <summary>A price button: a coloured main background and a currency plate.</summary>
    public bool isProButton;

    /// <summary>The currency plate shows cash (blue) instead of credits (yellow).</summary>
    public bool showAsCash;

    public Image? mainBacgroundComponent;

    public Image? currencyBackgroundComponent;

    public bool confirmOn;

    public bool buttonCurrentlyAnimating;

    public bool submitCooldownOn;

    public bool buttonPressedDuringCooldown;

    private Routine? _lapseTimer;

    private Routine? _resetTimer;

    public Action? OnFlipToConfirm;

    public Action? OnFlipFromConfirm;

    /// <summary><see cref="ShowDefaultBackground"/> first stops a pending reset after a confirmed tap.</summary>
    public bool cancelResetTimer;

    public bool IsInteractable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            if (Owner.GetComponent<Button>() is { } button) button.Interactable = value;
        }
    }

    public ButtonColors ButtonColor
    {
        get => _buttonColor;
        set
        {
            _buttonColor = value;
            colorConfig = ConfigManager.Instance?.colorConfig ?? colorConfig;
            SetButtonBackground();
        }
    }

    protected override void OnCreate() => buttonGraphicsImage = buttonGraphics?.GetComponent<Image>();

    protected override void OnEnable()
    {
        submitCooldownOn = false;
        buttonPressedDuringCooldown = false;
        defaultButtonColor = _buttonColor;
    }

    protected override void OnDisable()
    {
        // A confirmed tap whose reset was still pending would otherwise leave the button dead when shown again.
        if (useConfirm && confirmOn) CancelConfirmAnimation(true);
        else if (buttonCurrentlyAnimating) ShowDefaultFaceNow();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!isInteractable) return;
        if (submitCooldownOn)
        {
            buttonPressedDuringCooldown = true;
            return;
        }
        buttonPressedDuringCooldown = false;
        if (useTweenOnPress) KelvoHelper.ButtonInteractTween(Owner, true);
        if (playSound) PlaySound(sounds => sounds.generalClickOnButtonDown);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnPointerExit(PointerEventData eventData) => Release();

    /// <summary>The click, bound to the toolkit button's click by the templates.</summary>
    public void RunConfirm()
    {
        if (buttonCurrentlyAnimating || submitCooldownOn) return;
        if (buttonPressedDuringCooldown || TapEndsPageSwipe()) return;
        if (useConfirm && !confirmOn)
        {
            FlipToConfirm();
            return;
        }
        Click();
        if (confirmOn) Confirmed();
    }

    /// <summary>Flips back to the default colour and label.</summary>
    public void ShowDefaultBackground()
    {
        if (cancelResetTimer && _resetTimer is not null) StopRoutine(_resetTimer);
        Flip(() =>
        {
            OnFlipFromConfirm?.Invoke();
            ButtonColor = defaultButtonColor;
            RestoreLabel();
        });
    }

    public void SetLabel(string label)
    {
        if (labelText is not null) labelText.Text = label;
    }

    /// <summary>A credits price; from 100 credits a tap asks for a confirm. A negative price shows the prefix alone.</summary>
    public void SetLabelPro(long price, string prefix)
    {
        useConfirm = price >= MIN_PRO_PRICE_FOR_CONFIRM;
        SetPriceText(price < 0 ? prefix : prefix + CreditsSprite + price.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Turns the confirm on for a credits price over 99; never turns it off.</summary>
    public void SetPricePro(long price)
    {
        if (price >= MIN_PRO_PRICE_FOR_CONFIRM) useConfirm = true;
    }

    /// <summary>A cash price, always confirmed; a negative price shows the prefix alone without a confirm, 0 the prefix alone.</summary>
    public void SetLabelCash(long price, string prefix)
    {
        useConfirm = price >= MIN_CASH_PRICE_FOR_CONFIRM;
        SetPriceText(price <= 0 ? prefix : prefix + CashSprite + UtilityFunctions.CashToString(price, true));
    }

    public void SetLabelRealMoney(string text) => SetPriceText(text);

    /// <summary>Leaves the confirm state: animated with <see cref="OnConfirmCancelled"/>, or at once and silently.</summary>
    public void CancelConfirmAnimation(bool doInstantly)
    {
        if (!useConfirm || !confirmOn) return;
        StopRoutine(_lapseTimer);
        StopRoutine(_resetTimer);
        if (doInstantly)
        {
            if (string.IsNullOrEmpty(textHolder)) textHolder = labelText?.Text;
            ShowDefaultFaceNow();
        }
        else
        {
            CancelConfirm();
        }
    }

    private void Release()
    {
        if (isInteractable && useTweenOnPress) KelvoHelper.ButtonInteractTween(Owner, false);
    }

    private void FlipToConfirm()
    {
        if (playSound) PlaySound(sounds => sounds.generalConfirmButtonAppears);
        Flip(() =>
        {
            OnFlipToConfirm?.Invoke();
            if (colorConfig?.buttonOrange is { } orange && (isProButton ? mainBacgroundComponent : buttonGraphicsImage) is { } face)
                face.Sprite = orange;
            textHolder = labelText?.Text;
            SetLabel(LocalizeHelper.Get(ConfirmTerm));
        });
        _lapseTimer = StartTimer(CONFIRM_TIME_OUT, CancelConfirm);
        confirmOn = true;
    }

    /// <summary>The second tap went through: the confirm face stays a second, then flips back.</summary>
    private void Confirmed()
    {
        confirmOn = false;
        StopRoutine(_lapseTimer);
        // An action that switched the button off has already put it back to normal.
        if (!IsActiveAndEnabled) return;
        buttonCurrentlyAnimating = true;
        _resetTimer = StartTimer(CONFIRM_COOLDOWN, ShowDefaultBackground);
    }

    private void Click()
    {
        if (ButtonClick is null) return;
        if (playSound) PlaySound(sounds => sounds.generalClickOnButtonConfirm);
        if (useSubmitCooldown && IsActiveAndEnabled)
        {
            submitCooldownOn = true;
            CallAfter(SUBMIT_COOLDOWN, () => submitCooldownOn = false);
        }
        ButtonClick();
    }

    private void CancelConfirm()
    {
        confirmOn = false;
        ShowDefaultBackground();
        OnConfirmCancelled?.Invoke();
    }

    private Routine? StartTimer(float seconds, Action then) => IsActiveAndEnabled ? CallAfter(seconds, then) : null;

    /// <summary>Folds the graphics flat, swaps the face at the fold and unfolds; taps are ignored meanwhile.</summary>
    private void Flip(Action swapFace)
    {
        buttonCurrentlyAnimating = true;
        if (buttonGraphics is null)
        {
            swapFace();
            buttonCurrentlyAnimating = false;
            return;
        }
        var graphics = buttonGraphics.Transform;
        graphics.TweenScale(Folded, FoldSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            swapFace();
            graphics.TweenScale(Vector3.One, UnfoldSeconds).SetEase(Ease.OutQuad).OnComplete(() => buttonCurrentlyAnimating = false);
        });
    }

    /// <summary>Back to the default face at once, stopping a flip midway so it cannot put the confirm face back.</summary>
    private void ShowDefaultFaceNow()
    {
        if (buttonGraphics is not null)
        {
            Tweens.Kill(buttonGraphics.Transform);
            buttonGraphics.Transform.LocalScale = Vector3.One;
        }
        ButtonColor = defaultButtonColor;
        confirmOn = false;
        buttonCurrentlyAnimating = false;
        RestoreLabel();
    }

    private void RestoreLabel()
    {
        if (textHolder is not null) SetLabel(textHolder);
    }

    private void SetButtonBackground()
    {
        if (isProButton)
        {
            SetPicture(mainBacgroundComponent, PictureOf(_buttonColor));
            SetPicture(currencyBackgroundComponent, showAsCash ? colorConfig?.buttonBlue : colorConfig?.buttonYellow);
        }
        else
        {
            SetPicture(buttonGraphicsImage, PictureOf(_buttonColor));
        }
    }

    private static void SetPicture(Image? image, Sprite? picture)
    {
        if (image is not null && picture is not null) image.Sprite = picture;
    }

    private Sprite? PictureOf(ButtonColors colour) => colorConfig is not { } c ? null : colour switch
    {
        ButtonColors.Black => c.buttonBlack,
        ButtonColors.Blue => c.buttonBlue,
        ButtonColors.Green => c.buttonGreen,
        ButtonColors.Grey => c.buttonGrey,
        ButtonColors.Orange => c.buttonOrange,
        ButtonColors.White => c.buttonWhite,
        ButtonColors.Yellow => c.buttonYellow,
        ButtonColors.Red => c.buttonRed,
        ButtonColors.GreenActive => c.buttonGreenActive,
        ButtonColors.GreenHighlight => c.buttonGreenHighlight,
        ButtonColors.OrangeActive => c.buttonOrangeActive,
        ButtonColors.BlueActive => c.buttonBlueActive,
        _ => null,
    };

    private void SetPriceText(string text)
    {
        labelTextCurrency ??= currencyBackgroundComponent?.Owner.GetComponentInChildren<Label>(includeInactive: true);
        if (labelTextCurrency is not null) labelTextCurrency.Text = text;
    }

    private static bool TapEndsPageSwipe() =>
        PageManager.IsInstantiated && PageManager.Instance.CurrentUI_Page is { IsDestroyed: false, SwipeInProgress: true };

    private static void PlaySound(Func<SoundConfig, AudioContainerSound> pick)
    {
        if (ConfigManager.Instance is { } holder) pick(holder.soundConfig).Play();
    }
}
