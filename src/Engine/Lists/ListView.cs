using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Lists;

/// <summary>
/// A recycling list: it asks its controller for the number of cells, each cell's length and each cell's view, and
/// keeps views only for the cells in view plus a margin. Cells that scroll out go back to a pool per template and
/// are handed out again for other rows. It sits on an object with a <see cref="ScrollView"/> (add a subclass
/// before the list to use one; a plain one is added when there is none); the object is the viewport and the list
/// makes the content. Scroll positions are in UI units
/// from the start of the list (its top, or its left edge when horizontal).
/// </summary>
public sealed class ListView : Component
{
    private readonly Dictionary<string, Stack<CellView>> _pool = [];
    private readonly Dictionary<int, CellView> _active = [];
    private IListController? _controller;
    private ListDirection _direction = ListDirection.Vertical;
    private ScrollView? _scrollView;
    private float[] _sizes = [];
    private float[] _offsets = [];
    private float _contentSize;
    private int _first = 0;
    private int _last = -1;
    private bool _reloadPending;
    private float _lastViewSize = float.NaN;
    private Tween? _jump;

    /// <summary>The list's data source; setting it reloads the list before its next frame is drawn.</summary>
    public IListController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _reloadPending = true;
        }
    }

    public ListDirection Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            if (_scrollView != null) ShapeContent();
            _reloadPending = true;
        }
    }

    /// <summary>Space before the first cell and after the last along the list, and beside the cells across it.</summary>
    public Padding Padding { get; set; }

    /// <summary>Space between cells.</summary>
    public float Spacing { get; set; }

    /// <summary>How far beyond the view, on both sides, cells are already made.</summary>
    public float Margin { get; set; } = 40f;

    /// <summary>Switches the scroll view's scrolling off while all cells fit in the view.</summary>
    public bool LockWhenCellsFit { get; set; }

    public ScrollView ScrollView => _scrollView ??= Owner.GetComponent<ScrollView>() ?? Owner.AddComponent<ScrollView>();

    public RectTransform Container => ScrollView.Content ?? CreateContainer();

    public int NumberOfCells => _sizes.Length;

    /// <summary>Raised when a cell comes into view (its <see cref="CellView.IsVisible"/> is set) and when it leaves.</summary>
    public event Action<CellView>? CellViewVisibilityChanged;

    /// <summary>Raised just before a cell goes back to its pool.</summary>
    public event Action<CellView>? CellViewWillRecycle;

    /// <summary>Raised when the list moved: the list, its normalised scroll position and its scroll position.</summary>
    public event Action<ListView, Vector2, float>? Scrolled;

    /// <summary>Where the view starts, in units from the start of the list; beyond 0 or the scroll size while pulled past an edge.</summary>
    public float ScrollPosition
    {
        get
        {
            var position = Container.AnchoredPosition;
            return IsVertical ? position.Y : -position.X;
        }
        set
        {
            EnsureLoaded();
            SetScrollPosition(Math.Clamp(value, 0, ScrollSize));
            ScrollView.StopMovement();
            UpdateCells();
        }
    }

    /// <summary>How far the list can scroll: the length of all cells and padding less the view's length.</summary>
    public float ScrollSize
    {
        get
        {
            EnsureLoaded();
            return Math.Max(0, _contentSize - ViewSize);
        }
    }

    /// <summary>The length of all cells, spacing and padding.</summary>
    public float ContentSize
    {
        get
        {
            EnsureLoaded();
            return _contentSize;
        }
    }

    public float ViewSize => IsVertical ? ScrollView.ViewRect.Size.Y : ScrollView.ViewRect.Size.X;

    /// <summary>Whether the list moves under a finger, a fling or an elastic edge.</summary>
    public bool IsScrolling => ScrollView.IsMoving;

    /// <summary>Whether a tweened jump is under way.</summary>
    public bool IsTweening => _jump is { IsActive: true };

    /// <summary>The first and last rows that are at least partly in view; -1 when the list is empty.</summary>
    public int FirstVisibleDataIndex => VisibleRange(0).First;

    public int LastVisibleDataIndex => VisibleRange(0).Last;

    /// <summary>The cells that exist for rows (in view or in the margin), in row order.</summary>
    public IEnumerable<CellView> ActiveCellViews
    {
        get
        {
            for (var i = _first; i <= _last; i++)
                if (_active.TryGetValue(i, out var cell)) yield return cell;
        }
    }

    /// <summary>How many cells of each template wait in the pools.</summary>
    public int PooledCount(string identifier) => _pool.TryGetValue(identifier, out var stack) ? stack.Count : 0;

    private bool IsVertical => _direction == ListDirection.Vertical;

    /// <summary>A cell of the template for the controller to fill: one from the pool, or a new one.</summary>
    public CellView GetCellView(CellTemplate template)
    {
        if (_pool.TryGetValue(template.Identifier, out var stack))
            while (stack.TryPop(out var recycled))
                if (!recycled.IsDestroyed) return recycled;
        var cell = template.Create(Container.Owner);
        cell.List = this;
        return cell;
    }

    public T GetCellView<T>(CellTemplate template) where T : CellView =>
        GetCellView(template) as T ?? throw new InvalidOperationException($"Cell template \"{template.Identifier}\" does not make a {typeof(T).Name}.");

    /// <summary>The cell showing a row, if it exists.</summary>
    public CellView? GetCellViewAtDataIndex(int dataIndex) => _active.GetValueOrDefault(dataIndex);

    /// <summary>
    /// Asks the controller for everything again: recycles every cell, re-reads the count and the sizes, and makes
    /// the cells in view. The list goes back to its start unless <paramref name="keepPosition"/> is set, in which
    /// case it stays where it was (as far as the new rows reach).
    /// </summary>
    public void ReloadData(bool keepPosition = false)
    {
        var position = keepPosition && _sizes.Length > 0 ? ScrollPosition : 0f;
        _reloadPending = false;
        StopJump();
        RecycleAll();
        var count = _controller == null ? 0 : Math.Max(0, _controller.GetNumberOfCells(this));
        _sizes = new float[count];
        _offsets = new float[count];
        var along = IsVertical ? Padding.Top : Padding.Left;
        for (var i = 0; i < count; i++)
        {
            var size = _controller!.GetCellViewSize(this, i);
            _sizes[i] = float.IsFinite(size) ? Math.Max(0, size) : 0;
            _offsets[i] = along;
            along += _sizes[i] + (i < count - 1 ? Spacing : 0);
        }
        _contentSize = along + (IsVertical ? Padding.Bottom : Padding.Right);
        var container = Container;
        container.SizeDelta = IsVertical ? new Vector2(0, _contentSize) : new Vector2(_contentSize, 0);
        ApplyLock();
        SetScrollPosition(Math.Clamp(position, 0, Math.Max(0, _contentSize - ViewSize)));
        ScrollView.StopMovement();
        UpdateCells();
    }

    /// <summary>Has every cell in view show its row again.</summary>
    public void RefreshActiveCellViews()
    {
        foreach (var cell in ActiveCellViews.ToList()) cell.RefreshCellView();
    }

    /// <summary>
    /// Scrolls so that a row sits at a point of the view: <paramref name="scrollerOffset"/> is that point as a share
    /// of the view (0 its start, 1 its end) and <paramref name="cellOffset"/> the point of the row that goes there
    /// (0 its start, 1 its end). With <paramref name="useSpacing"/> the row counts half the spacing on each side
    /// (and the first row the padding before it). At once when <paramref name="tweenTime"/> is 0, else tweened.
    /// The position stays within the list's ends; <paramref name="jumpComplete"/> runs once the list is there.
    /// </summary>
    public void JumpToDataIndex(int dataIndex, float scrollerOffset = 0, float cellOffset = 0, bool useSpacing = true,
        Ease ease = Ease.Linear, float tweenTime = 0, Action? jumpComplete = null)
    {
        EnsureLoaded();
        StopJump();
        if (_sizes.Length == 0)
        {
            jumpComplete?.Invoke();
            return;
        }
        var (start, length) = Span(Math.Clamp(dataIndex, 0, _sizes.Length - 1), useSpacing);
        var target = Math.Clamp(start + cellOffset * length - scrollerOffset * ViewSize, 0, ScrollSize);
        if (tweenTime <= 0)
        {
            ScrollPosition = target;
            jumpComplete?.Invoke();
            return;
        }
        ScrollView.StopMovement();
        _jump = Tweens.To(() => ScrollPosition, v => ScrollPosition = v, target, tweenTime).SetEase(ease).SetTarget(this)
            .OnComplete(() =>
            {
                _jump = null;
                jumpComplete?.Invoke();
            });
    }

    /// <summary>Where a row starts along the list, in units from the list's start.</summary>
    public float GetScrollPositionForDataIndex(int dataIndex)
    {
        EnsureLoaded();
        return _offsets.Length == 0 ? 0 : _offsets[Math.Clamp(dataIndex, 0, _offsets.Length - 1)];
    }

    protected override void OnCreate()
    {
        ShapeContent();
        ScrollView.OnValueChanged.AddListener(OnScrollChanged);
    }

    protected override void OnDestroy()
    {
        StopJump();
        _scrollView?.OnValueChanged.RemoveListener(OnScrollChanged);
    }

    protected override void OnLateUpdate()
    {
        if (_reloadPending) ReloadData();
        // A drag takes the list from a running jump.
        if (IsTweening && ScrollView.IsDragging) StopJump();
        var viewSize = ViewSize;
        if (viewSize != _lastViewSize)
        {
            _lastViewSize = viewSize;
            ApplyLock();
            UpdateCells();
        }
    }

    private void OnScrollChanged(Vector2 normalized)
    {
        UpdateCells();
        Scrolled?.Invoke(this, normalized, ScrollPosition);
    }

    private void EnsureLoaded()
    {
        if (_reloadPending) ReloadData();
    }

    private void StopJump()
    {
        _jump?.Kill();
        _jump = null;
    }

    private void SetScrollPosition(float position)
    {
        var container = Container;
        var current = container.AnchoredPosition;
        var wanted = IsVertical ? current with { Y = position } : current with { X = -position };
        if (wanted != current) container.AnchoredPosition = wanted;
    }

    private void ApplyLock()
    {
        if (!LockWhenCellsFit) return;
        var scrolls = _contentSize > ViewSize;
        if (IsVertical) ScrollView.Vertical = scrolls;
        else ScrollView.Horizontal = scrolls;
    }

    /// <summary>A row's stretch of the list for jumps: itself, or with half the spacing on each side and the padding at the ends.</summary>
    private (float Start, float Length) Span(int index, bool useSpacing)
    {
        if (!useSpacing) return (_offsets[index], _sizes[index]);
        var start = index == 0 ? 0 : _offsets[index] - Spacing * 0.5f;
        var end = index == _sizes.Length - 1 ? _contentSize : _offsets[index] + _sizes[index] + Spacing * 0.5f;
        return (start, end - start);
    }

    /// <summary>The rows overlapping the view widened by a margin on both sides.</summary>
    private (int First, int Last) VisibleRange(float margin)
    {
        if (_sizes.Length == 0) return (-1, -1);
        var position = ScrollPosition;
        var from = position - margin;
        var to = position + ViewSize + margin;
        // The first row ending after the start, and the last one starting before the end.
        int lo = 0, hi = _sizes.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (_offsets[mid] + _sizes[mid] > from) hi = mid;
            else lo = mid + 1;
        }
        var first = lo;
        lo = first;
        hi = _sizes.Length;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (_offsets[mid] < to) lo = mid + 1;
            else hi = mid;
        }
        var last = lo - 1;
        return first > last ? (-1, -1) : (first, last);
    }

    /// <summary>Recycles the cells that left the view and its margin, and makes the ones that came in.</summary>
    private void UpdateCells()
    {
        if (_reloadPending) return;
        var (first, last) = VisibleRange(Margin);
        for (var i = _first; i <= _last; i++)
            if (i < first || i > last) Recycle(i);
        if (first < 0)
        {
            _first = 0;
            _last = -1;
            return;
        }
        var oldFirst = _first;
        var oldLast = _last;
        _first = first;
        _last = last;
        for (var i = first; i <= last; i++)
            if (i < oldFirst || i > oldLast || !_active.ContainsKey(i)) Show(i);
    }

    private void Show(int index)
    {
        if (_controller == null || _active.ContainsKey(index)) return;
        var cell = _controller.GetCellView(this, index, index);
        if (cell == null) return;
        cell.List = this;
        cell.DataIndex = index;
        cell.CellIndex = index;
        if (cell.Owner.Parent != Container.Owner) cell.Owner.SetParent(Container.Owner, keepWorldPlacement: false);
        Place(cell.RectTransform, index);
        _active[index] = cell;
        cell.IsVisible = true;
        cell.Owner.SetActive(true);
        CellViewVisibilityChanged?.Invoke(cell);
    }

    private void Place(RectTransform rect, int index)
    {
        var offset = _offsets[index];
        var size = _sizes[index];
        var p = Padding;
        if (IsVertical)
            rect.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2((p.Left - p.Right) * 0.5f, -offset), new Vector2(-p.Horizontal, size));
        else
            rect.Set(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), new Vector2(offset, (p.Bottom - p.Top) * 0.5f), new Vector2(size, -p.Vertical));
    }

    private void Recycle(int index)
    {
        if (!_active.Remove(index, out var cell)) return;
        CellViewWillRecycle?.Invoke(cell);
        cell.IsVisible = false;
        CellViewVisibilityChanged?.Invoke(cell);
        if (cell.IsDestroyed) return;
        cell.Owner.SetActive(false);
        cell.DataIndex = -1;
        cell.CellIndex = -1;
        if (!_pool.TryGetValue(cell.CellIdentifier, out var stack)) _pool[cell.CellIdentifier] = stack = new Stack<CellView>();
        stack.Push(cell);
    }

    private void RecycleAll()
    {
        foreach (var index in _active.Keys.ToList()) Recycle(index);
        _first = 0;
        _last = -1;
    }

    private RectTransform CreateContainer()
    {
        var container = new SceneObject("Container", Owner, new RectTransform());
        ScrollView.Content = (RectTransform)container.Transform;
        ShapeContent();
        return ScrollView.Content;
    }

    /// <summary>Hangs the content from the list's start and points the scroll view along the list.</summary>
    private void ShapeContent()
    {
        var view = ScrollView;
        view.Vertical = IsVertical;
        view.Horizontal = !IsVertical;
        var content = view.Content ?? CreateContainer();
        if (IsVertical) content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, _contentSize));
        else content.Set(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(_contentSize, 0));
    }
}
