using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor.Common
{
    /// <summary>
    /// A developer test scene's driver: after a few frames it saves one shot of its camera (the
    /// one on its object unless another is set) to the data folder
    /// ("camera_shots/camera_shot.png"), so a window run can check the capture path end to end
    /// (<c>--game-scene CameraShotTest</c>).
    /// </summary>
    public sealed class CameraShotTestScene : Component
    {
        public const string Folder = "camera_shots";
        public const string FileName = "camera_shot";

        [Serialized] Camera _camera;
        [Serialized] int _afterFrames = 20;
        [Serialized] int _outputSize = 256;

        int _frames;

        /// <summary>The written file, once saved.</summary>
        public string SavedPath { get; private set; }
        public bool Done { get; private set; }

        protected internal override void OnUpdate()
        {
            if (Done || ++_frames < _afterFrames) return;
            Done = true;
            SavedPath = ScreenShotUtil.SaveScene(DataPaths.Combine(Folder), FileName, _camera ?? GetComponent<Camera>(), _outputSize);
        }
    }
}
