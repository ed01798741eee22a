/*
 * Pages a scroll view so that it rests on an item, and adds a press-fired button, a fit-to-parent
 * scaler and a spinner. ResetItemNormals turns the layout into a list of normalised positions, and
 * both snapping and GoItemPos steer towards its entries. A drag cancels running motion; after
 * release, either OnEndDrag starts the snap or inertia carries on until OnScrollValueChanged sees
 * it slow enough. The flags _snapping, _moving and _isOnDrag tell that handler which position
 * changes to ignore. Init must run before ResetItemNormals because it measures the sizes the
 * positions are built from.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.UI
{
    /// <summary>
    /// A horizontal paging scroll view that comes to rest with an item centred: a slow release
    /// snaps at once, a fast one keeps its inertia and snaps once the speed has fallen to
    /// <see cref="_snapLimitVelocity"/>. Call <see cref="Init"/>, then
    /// <see cref="ResetItemNormals"/> whenever the items change.
    /// </summary>
    public sealed class SnapScrollView : ScrollRect
    {
        public const float MoveDuration = 0.25f;

        public HorizontalLayoutGroup HLG_Contents;
        public UIRect RTF_Item;
        [Serialized] EaseCurve _curve;
        [Serialized] float _snapLimitVelocity;
        /// <summary>
        /// Seconds a snap takes; at zero the view jumps straight to the item. GoItemPos uses
        /// MoveDuration instead.
        /// </summary>
        [Serialized] float _snapLimitDuration;
        /// <summary>
        /// Release speed below which OnEndDrag snaps at once; _snapLimitVelocity is the separate
        /// limit for a view still coasting.
        /// </summary>
        [Serialized] float _snapThreshold = 10f;

        float _itemWidth, _spacing, _padding;
        /// <summary>
        /// Scroll positions from 0 to 1 in ascending order, where the list index is the item index.
        /// Empty until ResetItemNormals has run.
        /// </summary>
        readonly List<float> _itemNormlas = new();
        bool _isOnDrag;
        Routine _coSnap, _coMove;
        bool _snapping, _moving;

        public bool IsInited { get; private set; }
        public int ItemIndex { get; private set; }
        public bool DragLock { get; set; }
        public readonly UIEvent OnBeginScrollEvent = new();
        /// <summary>
        /// Raised when a snap reaches its target. A snap cut short by a drag or by GoItemPos does
        /// not raise it, nor does a GoItemPos move.
        /// </summary>
        public readonly UIEvent OnEndedScrollEvent = new();
        public readonly UIEvent<int> OnChangeItemIndexEvent = new();

        public int TotalItemCount => _itemNormlas.Count;
        public IReadOnlyList<float> ItemNormals => _itemNormlas;

        public void Init()
        {
            // A second run would add the scroll listener twice.
            if (IsInited) return;
            IsInited = true;
            _itemWidth = RTF_Item != null ? RTF_Item.sizeDelta.X : 0f;
            var view = View;
            // Space left of an item when it is centred: a 1000 wide view and a 600 wide item give
            // 200.
            _padding = ((view != null ? view.Size.X : 0f) - _itemWidth) * 0.5f;
            _spacing = HLG_Contents != null ? HLG_Contents.spacing : 0f;
            onValueChanged.AddListener(OnScrollValueChanged);
        }

        /// <summary>Lays the content out now and recomputes the position that centres each item.</summary>
        public void ResetItemNormals()
        {
            // The width read below would be out of date if items had changed since the last layout
            // pass.
            if (content != null) LayoutRebuilder.ForceRebuildLayoutImmediate(content);
            _itemNormlas.Clear();
            var w = content != null ? content.Size.X : 0f;
            var v = View != null ? View.Size.X : 0f;
            var step = _itemWidth + _spacing;
            // With no positions listed, StartSnap does nothing and GoItemPos rejects every index.
            if (w - _padding <= 0) return;
            // Content that does not overflow its viewport cannot scroll: it has one position.
            if (w <= v || step <= 0f)
            {
                _itemNormlas.Add(0f);
                return;
            }
            for (var k = 0; k * step < w - _padding; k++)
            {
                // Scrolling covers w - v units, so that distance maps to 1. With view 1000, item
                // 600, spacing 20 and content 2240, the step is 620 and the range 1240, giving 0,
                // 0.5 and 1; k = 3 gives 1.5 and ends the loop.
                var n = k * step / (w - v);
                // Positions past the right edge cannot be scrolled to.
                if (n > 1f + 1e-4f) break;
                _itemNormlas.Add(n);
            }
        }

        void OnScrollValueChanged(Vector2 _)
        {
            // Without this check, position changes made during a snap or a move could start
            // another snap on top of it.
            if (_snapping || _moving || _isOnDrag) return;
            var vx = velocity.X;
            if (-_snapLimitVelocity <= vx && vx <= _snapLimitVelocity) StartSnap();
        }

        public override void OnBeginDrag(in PointerEvent e)
        {
            if (DragLock) return;
            OnBeginScrollEvent.Invoke();
            _isOnDrag = true;
            StopSnap();
            StopMove();
            base.OnBeginDrag(e);
        }

        public override void OnDrag(in PointerEvent e)
        {
            if (DragLock) return;
            base.OnDrag(e);
        }

        public override void OnEndDrag(in PointerEvent e)
        {
            if (DragLock) return;
            // Cleared before the base call so that scroll changes from here on can start a snap.
            _isOnDrag = false;
            base.OnEndDrag(e);
            var vx = velocity.X;
            if (-_snapThreshold <= vx && vx < _snapThreshold) StartSnap();
        }

        void StartSnap()
        {
            StopSnap();
            if (_itemNormlas.Count == 0) return;
            // Set before the routine starts, since its first step may already move the content or
            // even finish; a finished routine is not stored below.
            _snapping = true;
            var r = StartRoutine(Co_Snap());
            if (r != null && r.IsRunning) _coSnap = r;
        }

        void StopSnap()
        {
            if (_coSnap != null) StopRoutine(_coSnap);
            _coSnap = null;
            _snapping = false;
        }

        void StopMove()
        {
            if (_coMove != null) StopRoutine(_coMove);
            _coMove = null;
            _moving = false;
        }

        /// <summary>The item whose position is nearest to a normalised position (the first of equals).</summary>
        public int NearestItem(float p)
        {
            // An empty list also yields 0, so callers must check the count before using the result
            // as an index.
            var best = 0;
            var bestD = float.MaxValue;
            for (var i = 0; i < _itemNormlas.Count; i++)
            {
                var d = MathF.Abs(_itemNormlas[i] - p);
                if (d < bestD) { bestD = d; best = i; }
            }
            return best;
        }

        IEnumerator<Yield> Co_Snap()
        {
            var p = horizontalNormalizedPosition;
            var index = NearestItem(p);
            // Listeners hear of the new index as the snap begins, whereas an animated GoItemPos
            // reports it on arrival.
            SetItemIndex(index);
            var target = _itemNormlas[index];
            // Remaining inertia would pull against the positions Co_Scroll writes.
            StopMovement();
            yield return Yield.Run(Co_Scroll(p, target, _snapLimitDuration));
            _coSnap = null;
            _snapping = false;
            OnEndedScrollEvent.Invoke();
        }

        /// <summary>Eases the horizontal position from one value to another, once a frame, ending exactly on the target.</summary>
        IEnumerator<Yield> Co_Scroll(float from, float to, float duration)
        {
            var timer = 0f;
            while (timer < duration)
            {
                horizontalNormalizedPosition = from + (to - from) * EaseCurve.Eval(_curve, timer / duration);
                yield return Yield.Frame;
                timer += Engine.DeltaTime;
            }
            // Frames rarely land on the exact end: 0.1 s frames over 0.25 s evaluate the curve at
            // 0, 0.4 and 0.8, and this line does the rest.
            horizontalNormalizedPosition = to;
        }

        void SetItemIndex(int index)
        {
            // ItemIndex starts at 0, so a first snap onto item 0 raises no event.
            if (index == ItemIndex) return;
            ItemIndex = index;
            OnChangeItemIndexEvent.Invoke(index);
        }

        public void GoItemPos(int itemIndex, bool immediate)
        {
            // Out-of-range requests are dropped before any running motion is stopped.
            if (itemIndex < 0 || itemIndex >= TotalItemCount) return;
            StopSnap();
            StopMove();
            StopMovement();
            if (immediate)
            {
                // Borrows the drag flag so that OnScrollValueChanged ignores the jump.
                _isOnDrag = true;
                horizontalNormalizedPosition = _itemNormlas[itemIndex];
                _isOnDrag = false;
                SetItemIndex(itemIndex);
                return;
            }
            _moving = true;
            var r = StartRoutine(Co_GoItemPos(itemIndex));
            if (r != null && r.IsRunning) _coMove = r;
            else _moving = false;
        }

        IEnumerator<Yield> Co_GoItemPos(int itemIndex)
        {
            // ResetItemNormals leaves ItemIndex alone, so it can exceed a shortened list: index 4
            // with three items left starts from item 2.
            var begin = _itemNormlas[Math.Clamp(ItemIndex, 0, _itemNormlas.Count - 1)];
            yield return Yield.Run(Co_Scroll(begin, _itemNormlas[itemIndex], MoveDuration));
            SetItemIndex(itemIndex);
            _coMove = null;
            _moving = false;
        }

        protected internal override void OnDisabled()
        {
            // Routines end with deactivation and cannot clear these themselves; a flag left set
            // would block later snaps from OnScrollValueChanged.
            _coSnap = _coMove = null;
            _snapping = _moving = _isOnDrag = false;
        }
    }

    /// <summary>A button that fires on press, at most once per 0.5 s of real time; releasing does nothing.</summary>
    public sealed class FastButton : Button
    {
        public const float Interval = 0.5f;
        /// <summary>
        /// Real time of the last accepted press. Ignored presses leave it unchanged, so presses at
        /// 10.0, 10.3 and 10.6 fire, do nothing and fire.
        /// </summary>
        public float sec;

        public override void OnPointerDown(in PointerEvent e)
        {
            base.OnPointerDown(e);
            var now = (float)Engine.RealTime;
            if (now - sec < Interval || !IsInteractable()) return;
            sec = now;
            onClick.Invoke();
        }

        /// <summary>
        /// Empty so that the base click handling does not run on release, after the press has
        /// already fired.
        /// </summary>
        public override void OnPointerClick(in PointerEvent e) { }
    }

    /// <summary>Scales its node once, when it starts, to match its parent's width, height or the tighter of both.</summary>
    public sealed class UISimpleRectMatchScaler : Component
    {
        public enum EMatchMode { Width = 0, Height = 1, Expand = 2 }

        [Serialized] EMatchMode _matchMode = EMatchMode.Expand;

        protected internal override void OnStart()
        {
            var parent = Transform.Parent;
            if (parent == null)
            {
                Log.Error("[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: " + Name);
                return;
            }
            var prect = parent.Owner.GetComponent<UIRect>();
            if (prect == null)
            {
                Log.Error("[UISimpleRectMatchScaler.Start] 부모가 RectTransform 을 가지고 있지 않습니다. name: " + Name);
                return;
            }
            var rect = GetComponent<UIRect>();
            if (rect == null)
            {
                Log.Error("[UISimpleRectMatchScaler.Start] 이 오브젝트가 RectTransform 을 가지고 있지 않습니다. name: " + Name);
                return;
            }
            var p = prect.Size;
            var own = rect.Size;
            // Expand picks the axis on which the node exceeds its parent by more units, and width
            // on a tie. A 1200 x 900 node in a 1000 x 800 parent exceeds it by 200 and 100, so
            // width decides and the scale is about 0.83.
            bool byHeight = _matchMode switch
            {
                EMatchMode.Width => false,
                EMatchMode.Height => true,
                _ => own.X - p.X < own.Y - p.Y,
            };
            var divisor = byHeight ? own.Y : own.X;
            if (divisor <= 0f)
            {
                // A node without size cannot be matched; an infinite scale would break every rectangle under it.
                Log.Error("[UISimpleRectMatchScaler.Start] 크기가 0 인 오브젝트는 맞출 수 없습니다. name: " + Name);
                return;
            }
            var s = (byHeight ? p.Y : p.X) / divisor;
            Transform.LocalScale = new Vector3(s, s, s);
        }
    }

    /// <summary>Turns its node about the screen normal at <see cref="RotationSpeed"/> degrees per second.</summary>
    public sealed class UISimpleRotation : Component
    {
        [Serialized] float _rotationSpeed;
        float _rot;

        public float RotationSpeed { get => _rotationSpeed; set => _rotationSpeed = value; }

        protected internal override void OnUpdate()
        {
            _rot += Engine.DeltaTime * _rotationSpeed;
            // One correction per frame keeps the angle within 0 to 360 while a frame turns less
            // than a full circle: -9 becomes 351.
            if (_rot < 0f) _rot += 360f;
            if (_rot > 360f) _rot -= 360f;
            // Replaces the node's whole local rotation, so a tilt set elsewhere is lost.
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _rot * (MathF.PI / 180f));
        }
    }
}
