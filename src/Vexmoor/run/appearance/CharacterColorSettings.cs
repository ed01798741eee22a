using Vexmoor.Platform;

namespace Vexmoor.Common;

/// <summary>The swatch colour of each body colour, for the lobby's colour choice; a settings asset.</summary>
public sealed class CharacterColorSettings : Asset
{
    public const string ResourcePathOfSettings = "CharacterColor/CharacterColorSettings";

    public sealed class Data
    {
        public int CharacterColorId = -1;
        public Color MainColor = Color.White;
    }

    static CharacterColorSettings _instance;

    static CharacterColorSettings() => Engine.EngineResetting += static () => _instance = null;

    [Serialized] List<Data> _dataList = new();

    public static CharacterColorSettings Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = Resources.Load<CharacterColorSettings>(ResourcePathOfSettings);
                if (_instance == null) Log.Error("[CharacterColorSettings] .");
            }
            return _instance;
        }
    }

    /// <summary>The colour of the first row with that id; white when there is none.</summary>
    public Color GetColor(int characterColorId)
    {
        if (_dataList == null) return Color.White;
        foreach (var row in _dataList)
            if (row != null && row.CharacterColorId == characterColorId) return row.MainColor;
        return Color.White;
    }
}
