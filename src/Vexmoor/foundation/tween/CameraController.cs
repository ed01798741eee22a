/*
 * Moves the main camera to poses that are listed in serialized data and looked up by key. Both
 * move methods find the pose through GetCameraInfo; the timed one also needs a curve and falls
 * back to the immediate one when the curve is missing. One routine at a time drives the camera:
 * its handle is kept in _coMoveTo, and a new move stops the old one before it writes to the
 * camera.
 */
using System.Numerics;
using Orvane.Util.SimpleTF;
using Vexmoor.Platform;

namespace Orvane.Util.SimpleCC
{
    /// <summary>A camera pose with its own field of view.</summary>
    public sealed class CameraInfo : Component
    {
        [Serialized] float _fieldOfView = 60f;
        public float FieldOfView => _fieldOfView;
    }

    /// <summary>Places the main camera at poses found by key, at once or along an easing curve.</summary>
    public sealed class CameraController : Component
    {
        public sealed class CameraData
        {
            public string Key = "";
            public Transform Transform;
            public CameraInfo InfoCollector;
        }

        public sealed class CurveData
        {
            public string Key = "";
            public EaseCurve Curve;
        }

        [Serialized] List<CameraData> _cameraInfos = new();
        [Serialized] List<CurveData> _curveInfos = new();

        Routine _coMoveTo;
        Dictionary<string, CameraData> _cameraInfoSet;
        Dictionary<string, CurveData> _curveInfoSet;

        public bool IsMoving => _coMoveTo != null && _coMoveTo.IsRunning;

        protected internal override void OnWake() => BuildSets();

        /// <summary>
        /// Builds each dictionary once, on wake or at the first lookup, whichever comes first.
        /// Entries added to the lists afterwards are not seen. Null entries and null keys are
        /// skipped, and the last of several equal keys wins.
        /// </summary>
        void BuildSets()
        {
            if (_cameraInfoSet == null)
            {
                _cameraInfoSet = new Dictionary<string, CameraData>();
                foreach (var c in _cameraInfos) if (c?.Key != null) _cameraInfoSet[c.Key] = c;
            }
            if (_curveInfoSet == null)
            {
                _curveInfoSet = new Dictionary<string, CurveData>();
                foreach (var c in _curveInfos) if (c?.Key != null) _curveInfoSet[c.Key] = c;
            }
        }

        public CameraData GetCameraInfo(string key)
        {
            BuildSets();
            return key != null && _cameraInfoSet.TryGetValue(key, out var d) ? d : null;
        }

        public CurveData GetCurve(string type)
        {
            BuildSets();
            return type != null && _curveInfoSet.TryGetValue(type, out var d) ? d : null;
        }

        void StopMove()
        {
            if (_coMoveTo != null) StopRoutine(_coMoveTo);
            _coMoveTo = null;
        }

        public void CameraMoveToImmediate(string cameraKey)
        {
            var data = GetCameraInfo(cameraKey);
            if (data == null)
            {
                Log.Error("[Quillstone.SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. " + cameraKey);
                return;
            }
            // The stop comes after the key check, so an unknown key leaves a running move alone.
            // It comes before the pose check, so a known key without a pose still ends that move.
            StopMove();
            // A CameraInfo takes precedence over the plain Transform, because it also brings a
            // field of view; with a plain Transform the camera keeps its current one.
            var pose = data.InfoCollector.Exists() ? data.InfoCollector.Transform : data.Transform;
            var cam = Camera.Main;
            if (pose == null || cam == null) return;
            cam.Transform.Position = pose.Position;
            cam.Transform.Rotation = pose.Rotation;
            if (data.InfoCollector.Exists()) cam.fieldOfView = data.InfoCollector.FieldOfView;
        }

        public void CameraMoveTo(string cameraKey, string curveType, float duration)
        {
            var data = GetCameraInfo(cameraKey);
            if (data == null)
            {
                Log.Error("[SimpleCameraController.CameraMoveTo] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: " + cameraKey);
                return;
            }
            var cam = Camera.Main;
            var hasInfo = data.InfoCollector.Exists();
            var pose = hasInfo ? data.InfoCollector.Transform : data.Transform;
            if (pose == null)
            {
                Log.Error("[SimpleCameraController.CameraMoveTo] 해당 키 의 Transform 정보를 찾을 수 없습니다. camera: " + cameraKey);
                return;
            }
            var curve = GetCurve(curveType);
            if (curve?.Curve == null)
            {
                Log.Error("[SimpleCameraController.CameraMoveTo] 해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: " + curveType);
                CameraMoveToImmediate(cameraKey);
                return;
            }
            if (cam == null) return;
            StopMove();
            // Without a CameraInfo the target equals the current field of view, so the blend in
            // the routine leaves it unchanged.
            var targetFov = hasInfo ? data.InfoCollector.FieldOfView : cam.fieldOfView;
            var r = StartRoutine(Co_CameraMoveTo(cam, pose, targetFov, curve.Curve, duration));
            // A routine that has already finished, as can happen with a duration of 0, is not
            // stored, since it has cleared the field itself and there is nothing left to stop.
            if (r != null && r.IsRunning) _coMoveTo = r;
        }

        IEnumerator<Yield> Co_CameraMoveTo(Camera cam, Transform pose, float targetFov, EaseCurve curve, float duration)
        {
            // Start and target are copied once, so the move begins wherever an interrupted one
            // left the camera, and a pose object that moves later is not followed.
            var t0 = cam.Transform;
            var beginPos = t0.Position;
            var beginRot = t0.Rotation;
            var beginFov = cam.fieldOfView;
            var targetPos = pose.Position;
            var targetRot = pose.Rotation;
            var timer = 0f;
            while (timer < duration)
            {
                var t = timer / duration;
                // Position and rotation follow the curve, held to 0..1 so that they cannot
                // overshoot, while the field of view below uses the plain time fraction. After 0.5
                // s of 2 s, t is 0.25, so a view going from 60 to 40 stands at 55 whatever the
                // curve says.
                var k = Math.Clamp(curve.Evaluate(t), 0f, 1f);
                t0.Position = beginPos + (targetPos - beginPos) * k;
                t0.Rotation = SimpleTransformer2.Blend(beginRot, targetRot, k);
                cam.fieldOfView = beginFov + t * (targetFov - beginFov);
                yield return Yield.Frame;
                timer += Engine.DeltaTime;
            }
            // The loop ends before it draws t = 1, so the exact target is written here. A duration
            // of 0 or less skips the loop and lands here directly.
            t0.Position = targetPos;
            t0.Rotation = targetRot;
            cam.fieldOfView = targetFov;
            _coMoveTo = null;
        }
    }
}
