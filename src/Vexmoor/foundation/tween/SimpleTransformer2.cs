/*
 * Animates transforms toward marker objects, with markers and easing curves looked up by key in
 * dictionaries filled once from serialized lists. The public tween methods check their arguments,
 * resolve the keys and pass an iterator to Run, which starts it as a routine on this component.
 * Each iterator then advances its own timer, writes the target and waits for the next step, and
 * finally sets the end values. Running tweens are not recorded here, so two tweens on one target
 * both write to it, and stopping one is up to whoever holds the returned Routine.
 */
using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util.SimpleTF
{
    /// <summary>A pose marker: its object's world position, world rotation and local scale, found by key.</summary>
    public sealed class SimpleTransformInfo : Component
    {
        public string Key = "";
    }

    /// <summary>
    /// Moves, turns, scales, shakes or arcs transforms between pose markers found by key, timed by
    /// easing curves found by key. Every tween ends exactly on its end values and calls its
    /// callback once, also at once when it cannot start.
    /// </summary>
    public sealed class SimpleTransformer2 : Component
    {
        /// <summary>
        /// The values are separate bits and can be combined: Position | Scale is 5 and leaves the
        /// rotation untouched.
        /// </summary>
        [Flags]
        public enum EOption { Position = 1, Rotation = 2, Scale = 4 }

        public enum EUpdateOption { Frame = 0, FixedStep = 1 }

        public sealed class CurveInfo
        {
            public string Key = "";
            public EaseCurve Curve;
        }

        [Serialized] List<SimpleTransformInfo> _infos = new();
        [Serialized] List<CurveInfo> _curves = new();

        bool _initedSet;
        readonly Dictionary<string, SimpleTransformInfo> _infoSet = new();
        readonly Dictionary<string, EaseCurve> _curveSet = new();

        protected internal override void OnStart() => InitSet();

        /// <summary>
        /// Runs from OnStart and from each lookup, so keys also resolve before the component has
        /// started. The flag makes it a one-time fill: later changes to the lists or to a marker's
        /// Key have no effect. The last of several equal keys wins.
        /// </summary>
        void InitSet()
        {
            if (_initedSet) return;
            _initedSet = true;
            foreach (var info in _infos)
                if (info.Exists() && info.Key != null) _infoSet[info.Key] = info;
            foreach (var c in _curves)
                if (c?.Key != null && c.Curve != null) _curveSet[c.Key] = c.Curve;
        }

        /// <summary>
        /// Existence is tested again here, although InitSet tested it, because a marker can be
        /// destroyed after the dictionary was filled. An empty key finds nothing, even if a marker
        /// carries one.
        /// </summary>
        SimpleTransformInfo Info(string key)
        {
            InitSet();
            return !string.IsNullOrEmpty(key) && _infoSet.TryGetValue(key, out var i) && i.Exists() ? i : null;
        }

        public Transform GetTransform(string key) => Info(key)?.Transform;
        /// <summary>
        /// A missing marker yields zero here, as in the rotation and scale getters, which looks the
        /// same as a marker at the origin. GetTransform returns null instead and can tell the two
        /// apart.
        /// </summary>
        public Vector3 GetPosition(string key) => Info(key)?.Transform.Position ?? Vector3.Zero;
        public Vector3 GetRotation(string key) => Info(key) is { } i ? i.Transform.EulerAngles : Vector3.Zero;
        public Vector3 GetScale(string key) => Info(key)?.Transform.LocalScale ?? Vector3.Zero;

        public EaseCurve GetCurve(string key)
        {
            InitSet();
            return !string.IsNullOrEmpty(key) && _curveSet.TryGetValue(key, out var c) ? c : null;
        }

        /// <summary>
        /// Writes the marker's pose once and does not stop a tween already running on the target,
        /// which will overwrite it on its next step.
        /// </summary>
        public void ChangeImmediate(Transform target, EOption option, string endKey)
        {
            if (target == null) { Log.Error("[SimpleTransformer2.ChangeImmediate] 타겟을 찾을 수 없습니다."); return; }
            if (string.IsNullOrEmpty(endKey)) { Log.Error("[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다."); return; }
            var info = Info(endKey);
            if (info == null) { Log.Error("[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: " + endKey); return; }
            var m = info.Transform;
            if ((option & EOption.Position) != 0) target.Position = m.Position;
            if ((option & EOption.Rotation) != 0) target.Rotation = m.Rotation;
            if ((option & EOption.Scale) != 0) target.LocalScale = m.LocalScale;
        }

        /// <summary>Tweens the target from its own pose to the marker endKey.</summary>
        public Routine Change(Transform target, EOption option, float duration, string endKey, string curveKey, Action doneCallback, bool isClamped = true) =>
            StartChange(target, option, duration, null, endKey, curveKey, doneCallback, isClamped, false);

        /// <summary>Tweens the target from the marker beginKey to the marker endKey.</summary>
        public Routine Change(Transform target, EOption option, float duration, string beginKey, string endKey, string curveKey, Action doneCallback, bool isClamped = true) =>
            StartChange(target, option, duration, beginKey, endKey, curveKey, doneCallback, isClamped, true);

        /// <summary>
        /// Shared by both Change overloads. longForm says whether beginKey was asked for, so that a
        /// blank beginKey is an error in the long overload while the short one passes null on
        /// purpose. A failed check logs, invokes the callback and returns null, so code waiting for
        /// the callback is not left hanging.
        /// </summary>
        Routine StartChange(Transform target, EOption option, float duration, string beginKey, string endKey, string curveKey, Action done, bool clamped, bool longForm)
        {
            Routine Fail(string message) { Log.Error(message); done?.Invoke(); return null; }
            if (target == null) return Fail("[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.");
            if (longForm && string.IsNullOrEmpty(beginKey)) return Fail("[SimpleTransformer2.Change] 시작 정보의 키가 없습니다.");
            if (string.IsNullOrEmpty(endKey)) return Fail("[SimpleTransformer2.Change] 끝 정보의 키가 없습니다.");
            if (string.IsNullOrEmpty(curveKey)) return Fail("[SimpleTransformer2.Change] 커브 정보의 키가 없습니다.");
            SimpleTransformInfo begin = null;
            // The begin marker is looked up only in the long form. In the short form begin stays
            // null, which is why the call at the end picks the target's own transform instead.
            if (longForm && (begin = Info(beginKey)) == null) return Fail("[SimpleTransformer2.Change] 시작 정보를 찾을 수 없습니다. key: " + beginKey);
            var end = Info(endKey);
            if (end == null) return Fail("[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: " + endKey);
            var curve = GetCurve(curveKey);
            if (curve == null) return Fail("[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: " + curveKey);
            // Drops unknown bits. An option of 8 leaves 0 and fails, while 9 is treated as
            // Position alone.
            var flags = option & (EOption.Position | EOption.Rotation | EOption.Scale);
            if (flags == 0) return Fail(string.Format("[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: {0}", (int)option));
            return Run(Co_Change(target, flags, duration, longForm ? begin.Transform : target, end.Transform, curve, done, clamped), done);
        }

        /// <summary>Starts a routine; when it cannot run, the callback is still called.</summary>
        Routine Run(IEnumerator<Yield> body, Action done)
        {
            // An iterator's body does not run until it is first advanced, so refusing it here
            // means its own callback never fires and the one below is the only call.
            if (!IsActiveAndEnabled)
            {
                Log.Error("[SimpleTransformer2] 비활성 상태에서는 실행할 수 없습니다. name: " + Name);
                done?.Invoke();
                return null;
            }
            var r = StartRoutine(body);
            // Null does not only mean failure: a tween that finished while it was being started,
            // such as one with a duration of 0, also returns null after its callback has run.
            return r != null && r.IsRunning ? r : null;
        }

        IEnumerator<Yield> Co_Change(Transform target, EOption flags, float duration, Transform from, Transform to, EaseCurve curve, Action done, bool clamped)
        {
            // The begin pose must be copied, because in the short form from is the target itself
            // and changes with each step. The end marker is read anew each frame, so a moving
            // marker is followed.
            var beginPos = from.Position;
            var beginRot = from.Rotation;
            var beginScale = from.LocalScale;
            var timer = 0f;
            while (timer < duration)
            {
                // With a duration of 2 and a timer of 0.5 the curve is asked for 0.25. If it
                // answers 0.25, a move from 0 to 8 stands at 2.
                var k = curve.Evaluate(timer / duration);
                // Left unclamped, a curve that rises above 1 or falls below 0 carries the target
                // past its end or behind its start, for a bounce.
                if (clamped) k = Math.Clamp(k, 0f, 1f);
                Apply(target, flags, beginPos + (to.Position - beginPos) * k, Blend(beginRot, to.Rotation, k), beginScale + (to.LocalScale - beginScale) * k);
                yield return Yield.Frame;
                timer += Engine.DeltaTime;
            }
            // The last pass of the loop is still short of the full duration, so the end pose is
            // set here, before the callback, which can rely on it.
            Apply(target, flags, to.Position, to.Rotation, to.LocalScale);
            done?.Invoke();
        }

        static void Apply(Transform target, EOption flags, Vector3 pos, Quaternion rot, Vector3 scale)
        {
            if ((flags & EOption.Position) != 0) target.Position = pos;
            if ((flags & EOption.Rotation) != 0) target.Rotation = rot;
            if ((flags & EOption.Scale) != 0) target.LocalScale = scale;
        }

        /// <summary>The normalised linear blend of two rotations along the shorter way; t is not clamped.</summary>
        public static Quaternion Blend(Quaternion a, Quaternion b, float t)
        {
            // A quaternion and its negation are the same rotation. A negative dot product means
            // the blend would take the longer way round, so one side is flipped.
            if (Quaternion.Dot(a, b) < 0f) b = Quaternion.Negate(b);
            var q = new Quaternion(
                a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t,
                a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t);
            // Unit inputs never come near this limit after the flip above. It catches degenerate
            // ones, such as two zero quaternions, which cannot be normalised.
            return q.LengthSquared() < 1e-12f ? b : Quaternion.Normalize(q);
        }

        /// <summary>
        /// A horizontal shake about the target's position: one leg per shake to a random point at the
        /// leg's range, then a last leg back, which ends exactly on the starting position.
        /// </summary>
        public Routine Shake(Transform target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
        {
            // Unlike the Change methods, Shake has no callback, and it returns null without
            // logging for a missing target or a count below 1.
            if (target == null || shakingCount <= 0) return null;
            return Run(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall), null);
        }

        IEnumerator<Yield> Co_Shake(Transform target, float duration, int count, float maxRange, float ratio, bool toSmall)
        {
            // The duration is divided among the random legs only, and the leg back takes one more
            // interval: 1 s with 4 shakes gives 0.25 s per leg and about 1.25 s in all.
            var interval = duration / count;
            var origin = target.Position;
            // A shrinking shake starts at maxRange and a growing one at its small end. With
            // maxRange 8, ratio 0.5 and 3 shakes the random legs reach 8, 4, 2 when shrinking and
            // 1, 2, 4 when growing.
            var range = toSmall ? maxRange : maxRange * MathF.Pow(ratio, count);
            for (var i = 0; i <= count; i++)
            {
                var begin = target.Position;
                Vector3 end;
                if (i == count) end = origin;
                else
                {
                    var angle = GameRandom.Range(0f, 360f) * (MathF.PI / 180f);
                    // Turning the X axis about Y keeps the offset in the horizontal plane, so the
                    // target's height does not change. Offsets are taken from origin, not from the
                    // previous point, so the shake cannot drift away.
                    end = origin + Vector3.Transform(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle)) * range;
                }
                var timer = 0f;
                // The body runs before the test, so even a leg with an interval of 0 is shown for
                // one frame, at its end point because t is then 1.
                do
                {
                    var t = interval > 0f ? Math.Clamp(timer / interval, 0f, 1f) : 1f;
                    target.Position = begin + (end - begin) * t;
                    yield return Yield.Frame;
                    timer += Engine.DeltaTime;
                } while (timer < interval);
                // With a ratio of 0 a growing shake has a range of 0 from the start. The test on
                // the next branch then avoids 0 / 0, which would turn the position into NaN.
                if (toSmall) range *= ratio;
                else if (ratio != 0f) range /= ratio;
            }
            // The last frame of the last leg may stop short of it: the shake ends where it began.
            target.Position = origin;
        }

        public Routine ChangePositionBezier(Transform target, EUpdateOption updateOption, float duration, string middleKey, string endKey, string curveKey, Action doneCallback) =>
            StartBezier(target, updateOption, duration, middleKey, Vector3.Zero, endKey, Vector3.Zero, curveKey, doneCallback, false);

        public Routine ChangeRangePositionBezier(Transform target, EUpdateOption updateOption, float duration, string middleKey, Vector3 middleRange, string endKey, Vector3 endRange, string curveKey, Action doneCallback) =>
            StartBezier(target, updateOption, duration, middleKey, middleRange, endKey, endRange, curveKey, doneCallback, true);

        /// <summary>
        /// Shared by both Bezier methods, with the same failure rule as StartChange. Start, middle
        /// and end positions are fixed here, once, so markers that move during the flight are not
        /// followed, and the random offsets are drawn a single time per call.
        /// </summary>
        Routine StartBezier(Transform target, EUpdateOption option, float duration, string middleKey, Vector3 middleRange, string endKey, Vector3 endRange, string curveKey, Action done, bool ranged)
        {
            Routine Fail(string message) { Log.Error(message); done?.Invoke(); return null; }
            if (target == null) return Fail("[SimpleTransformer2.ChangeBezier] 타겟을 찾을 수 없습니다.");
            if (string.IsNullOrEmpty(middleKey)) return Fail("[SimpleTransformer2.ChangeBezier] 중간 정보의 키가 없습니다.");
            if (string.IsNullOrEmpty(endKey)) return Fail("[SimpleTransformer2.ChangeBezier] 끝 정보의 키가 없습니다.");
            if (string.IsNullOrEmpty(curveKey)) return Fail("[SimpleTransformer2.ChangeBezier] 커브 정보의 키가 없습니다.");
            var middle = Info(middleKey);
            if (middle == null) return Fail("[SimpleTransformer2.ChangeBezier] 중간 정보를 찾을 수 없습니다. key: " + middleKey);
            var end = Info(endKey);
            if (end == null) return Fail("[SimpleTransformer2.ChangeBezier] 끝 정보를 찾을 수 없습니다. key: " + endKey);
            var curve = GetCurve(curveKey);
            if (curve == null) return Fail("[SimpleTransformer2.ChangeBezier] 커브 정보를 찾을 수 없습니다. key: " + curveKey);
            var start = target.Position;
            var mid = middle.Transform.Position;
            var fin = end.Transform.Position;
            if (ranged)
            {
                mid += RandomOffset(middleRange);
                fin += RandomOffset(endRange);
            }
            return Run(Co_ChangePositionBezier(target, option, duration, start, mid, fin, curve, done), done);
        }

        /// <summary>
        /// The range is the full width of a box centred on the marker: an X of 4 gives an offset
        /// from -2 to 2, and an axis of 0 stays unchanged.
        /// </summary>
        static Vector3 RandomOffset(Vector3 range) => new(
            GameRandom.Range(-range.X / 2f, range.X / 2f),
            GameRandom.Range(-range.Y / 2f, range.Y / 2f),
            GameRandom.Range(-range.Z / 2f, range.Z / 2f));

        /// <summary>
        /// A quadratic Bezier curve: t = 0 gives a and t = 1 gives c, while b only pulls the path
        /// toward itself. At t = 0.5 the weights are 0.25, 0.5 and 0.25, so heights 0, 4, 0 peak at
        /// 2, not 4.
        /// </summary>
        public static Vector3 LerpBezier(Vector3 a, Vector3 b, Vector3 c, float t)
        {
            var u = 1f - t;
            return u * u * a + 2f * u * t * b + t * t * c;
        }

        IEnumerator<Yield> Co_ChangePositionBezier(Transform target, EUpdateOption option, float duration, Vector3 start, Vector3 middle, Vector3 end, EaseCurve curve, Action done)
        {
            var timer = 0f;
            while (timer < duration)
            {
                // The curve value is not clamped, so one above 1 carries the target along the
                // extended arc past its end.
                target.Position = LerpBezier(start, middle, end, curve.Evaluate(timer / duration));
                // The time added must match the step waited for. Adding frame time after a fixed
                // step would make the flight run too fast or too slow.
                if (option == EUpdateOption.FixedStep)
                {
                    yield return Yield.FixedStep;
                    timer += Engine.FixedDeltaTime;
                }
                else
                {
                    yield return Yield.Frame;
                    timer += Engine.DeltaTime;
                }
            }
            // Sets the exact end point, which the loop stops short of, and does so before the
            // callback; a duration of 0 or less comes straight here.
            target.Position = end;
            done?.Invoke();
        }
    }
}
