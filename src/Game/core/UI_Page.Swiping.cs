using System.Numerics;
using Engine.Input;
using Engine.Timing;

/// <summary>
/// Swiping between the slides with the first finger: the container follows a sideways drag (slower beyond the
/// first and last slide), and on release a flick or a long enough drag changes the slide; the container then
/// snaps to it with a bouncing ease. Times are real time, so a slowed game does not slow the swipe.
/// </summary>
public sealed partial class UI_Page
{
    private const float FlickShareOfScreen = 0.1f;
    private const float SwipeShareOfScreen = 0.01f;
    private const float EdgeResistance = 0.3f;

    /// <summary>The finger's movement this frame, in screen pixels, y up.</summary>
    private Vector2 _touchDelta;

    private float _deltaTimeIgnoreScale;

    private float _lastRecordedTime;

    private float _lerpSpeed = 5f;

    /// <summary>How far beyond the first and last slide a drag may go, in slide widths.</summary>
    private float _bounceLimit = 1f;

    /// <summary>The least finger travel, in pixels, that changes the slide.</summary>
    private float _flickSensitivity = 60f;

    /// <summary>A travel over the least one counts when it took less than this many seconds.</summary>
    private float _flickTime = 0.2f;

    /// <summary>The movement in one frame, in pixels, above which a touch becomes a swipe.</summary>
    public float swipeLockingSensitivity = 3f;

    private int _previousSlideIndex;

    /// <summary>Slides stacked by height; a drag then moves the page up and down but never changes the slide.</summary>
    internal bool _useY;

    private float _startTouchTime;

    private Vector2 _startTouchPosition;

    private float _endTouchTime;

    private Vector2 _endTouchPosition;

    /// <summary>Where the slide the snap goes to lies.</summary>
    private float _endSliderPosition;

    private bool _sliderAnimating;

    public bool scrollHorizontally;

    public bool scrollDirectionAssigned;

    private static float RealTime => (float)Time.RealTimeSinceStart;

    public bool IsScrollingHorizontally() => scrollHorizontally;

    /// <summary>Ends a swipe under way, so a control that takes over the finger is not also swiping the page.</summary>
    public void ForceEndSwipeTouch()
    {
        if (!swipeRegistered) return;
        EndSwipe();
        scrollHorizontally = false;
        scrollDirectionAssigned = false;
    }

    protected override void OnUpdate()
    {
        var now = RealTime;
        _deltaTimeIgnoreScale = now - _lastRecordedTime;
        _lastRecordedTime = now;
        Touch? finger = InputState.TouchCount > 0 ? InputState.Touches[0] : null;
        if (!_allowMovement || _blockMovement || _hardBlockMovement)
        {
            // A swipe the block caught still ends with its finger, or the page would stay deaf to the next tap.
            if (finger is { Phase: TouchPhase.Ended or TouchPhase.Cancelled } lifted && (swipeRegistered || scrollDirectionAssigned))
                EndTouch(lifted, now);
            return;
        }
        if (finger is not { } touch) Settle();
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled) EndTouch(touch, now);
        else FollowFinger(touch, now);
    }

    private void FollowFinger(Touch touch, float now)
    {
        if (touch.DeltaTime > 0f) _touchDelta = new Vector2(touch.Delta.X, -touch.Delta.Y) * (_deltaTimeIgnoreScale / touch.DeltaTime);
        if (touch.Phase == TouchPhase.Began)
        {
            _startTouchTime = now;
            _startTouchPosition = touch.Position;
        }
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved)) return;
        if (!swipeRegistered && _touchDelta.Length() > swipeLockingSensitivity) RegisterSwipe();
        if (_useY)
        {
            if (swipeRegistered) DragVertically();
        }
        else if (scrollHorizontally) DragHorizontally();
    }

    /// <summary>The touch becomes a swipe: buttons under the finger stop reacting, and its direction is fixed.</summary>
    private void RegisterSwipe()
    {
        swipeRegistered = true;
        if (_pageCanvasGroup is not null) _pageCanvasGroup.BlocksRaycasts = false;
        PageManager.Instance.RaiseSwipeStarted(_touchDelta.X < 0f);
        scrollHorizontally = MathF.Abs(_touchDelta.X) > 2f * MathF.Abs(_touchDelta.Y);
        scrollDirectionAssigned = true;
    }

    private void DragHorizontally()
    {
        var x = slideContainer.LocalPosition.X;
        var last = -(_slideWidth * (_numberOfSlides - 1));
        var resistance = x > 0f || x < last ? EdgeResistance : 1f;
        x = Math.Clamp(x + _touchDelta.X * resistance / _canvasScale, last - _slideWidth * _bounceLimit, _slideWidth * _bounceLimit);
        SetContainerX(x);
        ReportSwipe(x, _slideWidth);
        // The neighbour the finger is uncovering.
        if (_touchDelta.X > 0f) SlideAt(_currentSlideIndex - 1)?.ShowSlide();
        else if (_touchDelta.X < 0f) SlideAt(_currentSlideIndex + 1)?.ShowSlide();
    }

    private void DragVertically()
    {
        var position = slideContainer.LocalPosition;
        var last = -(_slideHeight * (_numberOfSlides - 1));
        var resistance = position.Y > 0f || position.Y < last ? EdgeResistance : 1f;
        var y = Math.Clamp(position.Y + _touchDelta.Y * resistance / _canvasScale, last - _slideHeight * _bounceLimit, _slideHeight * _bounceLimit);
        slideContainer.LocalPosition = position with { Y = y };
        ReportSwipe(y, _slideHeight);
    }

    private void EndTouch(Touch touch, float now)
    {
        _endTouchTime = now;
        _endTouchPosition = touch.Position;
        if (swipeRegistered) EndSwipe();
        if (!_sliderAnimating) _previousSlideIndex = _currentSlideIndex;
        if (scrollHorizontally && !_useY) Release();
        scrollHorizontally = false;
        scrollDirectionAssigned = false;
        _touchDelta = Vector2.Zero;
    }

    private void EndSwipe()
    {
        swipeRegistered = false;
        if (_pageCanvasGroup is not null) _pageCanvasGroup.BlocksRaycasts = true;
    }

    /// <summary>The flick rule: a travel past the least one that was quick, or longer than a third of the width, changes the slide.</summary>
    private void Release()
    {
        var travel = _endTouchPosition.X - _startTouchPosition.X;
        var counts = _endTouchTime - _startTouchTime < _flickTime || MathF.Abs(travel) > _slideWidth * _canvasScale / 3f;
        var index = _currentSlideIndex;
        if (travel > _flickSensitivity && counts) index--;
        else if (travel < -_flickSensitivity && counts) index++;
        if (index != _currentSlideIndex && index >= 0 && index < _numberOfSlides) SoundManager.Instance.soundConfig.generalSwipe.Play();
        _currentSlideIndex = Math.Clamp(index, 0, Math.Max(0, _numberOfSlides - 1));
        _endSliderPosition = SlideX(_currentSlideIndex);
        _sliderAnimating = true;
    }

    /// <summary>With no finger down: the container eases onto the current slide, and the page publishes once it is there.</summary>
    private void Settle()
    {
        var step = _lerpSpeed * _deltaTimeIgnoreScale;
        var position = slideContainer.LocalPosition;
        if (_useY)
        {
            slideContainer.LocalPosition = position with { Y = Mathfx.Berp(position.Y, -SlideY(_currentSlideIndex), step) };
            return;
        }
        if (!_sliderAnimating) return;
        var x = position.X;
        if (MathF.Round(MathF.Abs(_endSliderPosition)) == MathF.Round(MathF.Abs(x)))
        {
            _sliderAnimating = false;
            SlideAt(_currentSlideIndex - 1)?.HideSlide();
            SlideAt(_currentSlideIndex + 1)?.HideSlide();
            if (_currentSlideIndex != _previousSlideIndex)
            {
                UpdateUIData(true);
                PageManager.Instance.UpdateOptionsSlideIndex(_currentSlideIndex);
            }
        }
        else
        {
            x = Mathfx.Berp(x, -SlideX(_currentSlideIndex), step);
            SetContainerX(x);
        }
        ReportSwipe(x, _slideWidth);
    }

    /// <summary>Tells the listeners how far the container lies from the slide the last touch ended on, in slides.</summary>
    private void ReportSwipe(float position, float step)
    {
        if (step > 0f) OnSwipe?.Invoke((-position - step * _previousSlideIndex) / step, _previousSlideIndex);
    }
}
