/*
 * Moves the stadium camera between fixed stops. Buttons, drags and pinches all end in three update
 * methods, for turn, height and distance; each works out the new stop, keeps it in range, greys
 * the button at an end, stops the running tween and starts another. The current stops are written
 * to DataManager along the way, and LoadLastCameraPosition reads them back. The flag
 * isCameraAnimating holds back drags and the up and down buttons for a moment after a drag step.
 * LoadPrefabs sets the starting view and switches the camera on.
 */
using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Input;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI.Events;

/// <summary>
/// The camera between its stops: four turns, three heights and three distances, moved one stop at a time by the
/// six buttons, a one-finger drag and a two-finger pinch, each move eased. Only the distance is kept between
/// visits while the app runs.
/// </summary>
public sealed partial class ClubStadium_Slide
{
    /// <summary>
    /// Measured against the screen: at 1080 by 1920 a drag event must move more than 21.6 sideways
    /// or 38.4 up or down.
    /// </summary>
    public const float DRAG_THRESHOLD_PERCENT = 2.0f;
    /// <summary>
    /// Passed as the stop, it means "count from the current stop by the direction"; any other value
    /// is the stop itself, and the direction is ignored.
    /// </summary>
    public const int StopFromDirection = -99;
    /// <summary>
    /// Seconds until the next drag step is accepted, much shorter than the 1.5 of the move itself,
    /// so steps can follow each other before the camera rests.
    /// </summary>
    private const float AnimatingRelease = 0.1f;
    private const float ZoomShare = 0.3f;

    /// <summary>
    /// Indexed by CameraHorizontalPostion, as Heights is by CameraVerticalPostion; a new stop needs
    /// an entry in the enum, the array and the clamps.
    /// </summary>
    private static readonly float[] TurnDegrees = [45f, 20f, -10f, -45f];
    private static readonly float[] Heights = [210f, 310f, 410f];

    public Transform cameraHolderX = null!, CameraHolderZ = null!, target = null!;
    public Camera stadiumCam = null!;
    /// <summary>
    /// Used as a duration, so a larger value makes the camera slower; zooming takes 0.3 of it, 0.45
    /// seconds.
    /// </summary>
    public float cameraTweenSpeed = 1.5f;
    public MainButton buttonLeft = null!, buttonRight = null!, buttonUp = null!, buttonDown = null!, buttonZoomIn = null!, buttonZoomOut = null!;

    public CameraHorizontalPostion currentCameraHorizontalPostion = CameraHorizontalPostion.POS2;
    public CameraVerticalPostion currentCameraVerticalPostion = CameraVerticalPostion.MID;
    public ZoomLevelState currentZoomState = ZoomLevelState.CLOSE;
    public bool isCameraAnimating;
    public Tween? tweenFOV;
    /// <summary>
    /// The finger gap last measured, and how much it has shrunk since then; negative when the
    /// fingers open.
    /// </summary>
    public float lastDist, touchDist;
    /// <summary>
    /// Id of the finger whose pinch has already been counted, or -1 for none.
    /// </summary>
    public int tempID = -1;

    private void WireCamera()
    {
        buttonLeft.ButtonClick = () =>
        {
            UpdateHorizontalCameraPosition(-1, StopFromDirection);
            // A zoom step of 0 keeps the distance but saves the new turn, which the horizontal
            // update does not do itself.
            UpdateZoomState(0);
        };
        buttonRight.ButtonClick = () =>
        {
            UpdateHorizontalCameraPosition(1, StopFromDirection);
            UpdateZoomState(0);
        };
        buttonUp.ButtonClick = () =>
        {
            if (isCameraAnimating) return;
            UpdateVerticalCameraPosition(1, StopFromDirection);
            // The close distance depends on the height, so it is worked out again after each
            // change of height.
            UpdateZoomState(0);
        };
        buttonDown.ButtonClick = () =>
        {
            if (isCameraAnimating) return;
            UpdateVerticalCameraPosition(-1, StopFromDirection);
            UpdateZoomState(0);
        };
        buttonZoomIn.ButtonClick = () =>
        {
            if (currentZoomState != ZoomLevelState.CLOSE) UpdateZoomState(-1);
        };
        buttonZoomOut.ButtonClick = () =>
        {
            if (currentZoomState != ZoomLevelState.FAR) UpdateZoomState(1);
        };
    }

    /// <summary>
    /// From POS2 a direction of 1 gives POS3, turning from 20 to -10 degrees. From POS4 it gives 4,
    /// which is brought back to POS4 with the right button grey.
    /// </summary>
    public void UpdateHorizontalCameraPosition(int direction, int hPos)
    {
        Tweens.DelayedCall(AnimatingRelease, () => isCameraAnimating = false).SetTarget(this);
        buttonLeft.ButtonColor = MainButton.ButtonColors.Blue;
        buttonRight.ButtonColor = MainButton.ButtonColors.Blue;
        // An older turn still running would go on writing the same rotation.
        Tweens.Kill(cameraHolderX);
        var stop = hPos == StopFromDirection ? (int)currentCameraHorizontalPostion + direction : hPos;
        // Compared with POS2 and not POS1, so that arriving at the end and stepping past it (0 or
        // -1) take the same branch and grey the button.
        if (stop < (int)CameraHorizontalPostion.POS2)
        {
            stop = (int)CameraHorizontalPostion.POS1;
            buttonLeft.ButtonColor = MainButton.ButtonColors.Grey;
        }
        else if (stop > (int)CameraHorizontalPostion.POS3)
        {
            stop = (int)CameraHorizontalPostion.POS4;
            buttonRight.ButtonColor = MainButton.ButtonColors.Grey;
        }
        currentCameraHorizontalPostion = (CameraHorizontalPostion)stop;
        cameraHolderX.TweenLocalRotation(new Vector3(0f, TurnDegrees[stop], 0f), cameraTweenSpeed).SetEase(Ease.OutExpo)
            .SetTarget(cameraHolderX).OnComplete(() => isCameraAnimating = false);
    }

    public void UpdateVerticalCameraPosition(int direction, int vPos)
    {
        Tweens.DelayedCall(AnimatingRelease, () => isCameraAnimating = false).SetTarget(this);
        buttonUp.ButtonColor = MainButton.ButtonColors.Blue;
        buttonDown.ButtonColor = MainButton.ButtonColors.Blue;
        var stop = Math.Clamp(vPos == StopFromDirection ? (int)currentCameraVerticalPostion + direction : vPos,
            (int)CameraVerticalPostion.LOW, (int)CameraVerticalPostion.HIGH);
        // Has to be set before GetCameraHeightVector is called, since that call also saves the
        // current stops.
        currentCameraVerticalPostion = (CameraVerticalPostion)stop;
        var camera = stadiumCam.Transform;
        Tweens.Kill(camera);
        var height = GetCameraHeightVector((int)currentCameraHorizontalPostion, stop);
        if (stop == (int)CameraVerticalPostion.HIGH) buttonUp.ButtonColor = MainButton.ButtonColors.Grey;
        if (stop == (int)CameraVerticalPostion.LOW) buttonDown.ButtonColor = MainButton.ButtonColors.Grey;
        camera.TweenLocalPositionY(height.Y, cameraTweenSpeed).SetEase(Ease.OutExpo).SetTarget(camera).OnComplete(() => isCameraAnimating = false);
    }

    /// <summary>
    /// A direction of -1 goes nearer, 1 farther, and 0 applies the current state again, which
    /// refreshes the buttons, the saved position and the depth.
    /// </summary>
    public void UpdateZoomState(int direction)
    {
        tweenFOV?.Kill();
        var state = (int)currentZoomState + direction;
        buttonZoomIn.ButtonColor = MainButton.ButtonColors.Blue;
        buttonZoomOut.ButtonColor = MainButton.ButtonColors.Blue;
        // There is only one middle state, so whatever falls below or above it is an end: one step
        // out from MEDIUM gives FAR and greys the zoom-out button.
        if (state < (int)ZoomLevelState.MEDIUM)
        {
            state = (int)ZoomLevelState.CLOSE;
            buttonZoomIn.ButtonColor = MainButton.ButtonColors.Grey;
        }
        else if (state > (int)ZoomLevelState.MEDIUM)
        {
            state = (int)ZoomLevelState.FAR;
            buttonZoomOut.ButtonColor = MainButton.ButtonColors.Grey;
        }
        currentZoomState = (ZoomLevelState)state;
        SaveCameraPosition();
        var holder = CameraHolderZ;
        var depth = GetCameraDistanceFromOrigin(currentZoomState, (int)currentCameraVerticalPostion).Z;
        // Starts from the holder's present depth, so an interrupted zoom goes on from where it
        // stands without a jump.
        tweenFOV = Tweens.Value(holder.LocalPosition.Z, depth, cameraTweenSpeed * ZoomShare, z => holder.LocalPosition = new Vector3(0f, 0f, z))
            .SetEase(Ease.OutExpo).SetTarget(holder);
    }

    /// <summary>The camera's height at a stop, saving the position; (0, 0, 0) outside the stops.</summary>
    public Vector3 GetCameraHeightVector(int hPos, int vPos)
    {
        SaveCameraPosition();
        return vPos is >= 0 and < 3 ? new Vector3(0f, Heights[vPos], 0f) : Vector3.Zero;
    }

    /// <summary>
    /// Depths are negative because the holder stands back from the target. The height matters only
    /// when close: -200 at HIGH, -300 otherwise.
    /// </summary>
    public static Vector3 GetCameraDistanceFromOrigin(ZoomLevelState zState, int vPos) => new(0f, 0f, zState switch
    {
        ZoomLevelState.CLOSE => vPos == (int)CameraVerticalPostion.HIGH ? -200f : -300f,
        ZoomLevelState.MEDIUM => -400f,
        _ => -700f,
    });

    /// <summary>
    /// Stores the stop numbers, not coordinates, as the three parts of a vector: turn, height,
    /// zoom.
    /// </summary>
    public void SaveCameraPosition() => DataManager.Instance.SetStadiumCameraPosition(
        new Vector3((int)currentCameraHorizontalPostion, (int)currentCameraVerticalPostion, (int)currentZoomState));

    public void LoadLastCameraPosition()
    {
        var saved = DataManager.Instance.StadiumCameraPosition;
        // The numbers are clamped because they index the stop arrays later; a saved turn of 7
        // becomes 3.
        currentCameraHorizontalPostion = (CameraHorizontalPostion)Math.Clamp((int)saved.X, 0, 3);
        currentCameraVerticalPostion = (CameraVerticalPostion)Math.Clamp((int)saved.Y, 0, 2);
        currentZoomState = (ZoomLevelState)Math.Clamp((int)saved.Z, 0, 2);
    }

    /// <summary>The camera as the stadium is built: the kept distance, mid height, second turn.</summary>
    public void LoadPrefabs()
    {
        // Passing 0 keeps the zoom state, while the two calls below name their stops outright.
        UpdateZoomState(0);
        UpdateVerticalCameraPosition(0, (int)CameraVerticalPostion.MID);
        UpdateHorizontalCameraPosition(0, (int)CameraHorizontalPostion.POS2);
        stadiumCam.Enabled = true;
        buttonToggleUI.Owner.SetActive(true);
        HideLoadingOverlay();
    }

    protected override void OnLateUpdate()
    {
        // Done in the late update so that the camera faces the target again after the frame's
        // tweens have moved it.
        stadiumCam.Transform.LookAt(target.Position);
        if (InputState.TouchCount < 2) return;
        var (first, second) = (InputState.Touches[0], InputState.Touches[1]);
        if (first.Phase == TouchPhase.Began && second.Phase == TouchPhase.Began) lastDist = Vector2.Distance(first.Position, second.Position);
        else if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved && first.Id != tempID)
        {
            var distance = Vector2.Distance(first.Position, second.Position);
            touchDist = lastDist - distance;
            lastDist = distance;
            tempID = first.Id;
            // Fingers closing means farther away.
            UpdateZoomState(touchDist > 0 ? 1 : -1);
        }
        if (first.Phase == TouchPhase.Ended) tempID = -1;
    }

    /// <summary>One stop per drag past the threshold: sideways turns, else up and down change the height.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (InputState.TouchCount > 1 || isCameraAnimating) return;
        var dx = eventData.Delta.X;
        // The screen's y grows downwards; a drag up is a positive step.
        var dy = -eventData.Delta.Y;
        var across = ScreenInfo.Width * DRAG_THRESHOLD_PERCENT / 100f;
        var along = ScreenInfo.Height * DRAG_THRESHOLD_PERCENT / 100f;
        // A drag to the right acts like the left button. Sideways is tested first, so a diagonal
        // drag past both thresholds turns the camera.
        if (dx > across) Step(() => UpdateHorizontalCameraPosition(-1, StopFromDirection));
        else if (dx < -across) Step(() => UpdateHorizontalCameraPosition(1, StopFromDirection));
        else if (dy > along) Step(() => UpdateVerticalCameraPosition(1, StopFromDirection));
        else if (dy < -along) Step(() => UpdateVerticalCameraPosition(-1, StopFromDirection));
    }

    private void Step(Action move)
    {
        // Set before the move, which schedules its release; the drag events that follow at once
        // are ignored until then.
        isCameraAnimating = true;
        move();
    }
}
