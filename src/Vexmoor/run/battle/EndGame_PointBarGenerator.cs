using System.Numerics;
using Orvane.Util;
using Vexmoor.Platform;

namespace Vexmoor;

/// <summary>Builds the row of multiplier bars when it starts: from x1 up to the run's top multiplier, cut down to tenths.</summary>
public class EndGame_PointBarGenerator : Component
{
    public const string BarTemplatePath = "Prefabs/Tracks/AutoCreated/EndGame_PointBar";

    public Gradient gradient = new();
    public int count = 10;
    public float barIntervalZ = 10f;

    /// <summary>The multiplier of bar i of n with the top multiplier m: truncate((step × i + 1) × 10) / 10, step = (m − 1) / (n − 1).</summary>
    public static float MultiplierOf(int i, int n, float maxMult)
    {
        var step = (maxMult - 1f) / (n - 1);
        var p = (float)(step * i) + 1f;
        return (float)(Math.Truncate((double)p * 10) * 0.1);
    }

    protected internal override void OnStart()
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--) Engine.DestroyNow(Transform.GetChild(i).Owner);
        var template = Resources.Load<Template>(BarTemplatePath);
        var maxMult = BattleManager.NullableShared?.data_StageConfig?.endGameMaxMult_Dia ?? new SO_StageConfigData().endGameMaxMult_Dia;
        var n = count;
        if (n <= 0) return;
        if (n < 2)
        {
            Log.Error("[EndGame_PointBarGenerator.OnStart] 포인트 바는 2개 이상이어야 합니다. count: " + n + " : " + Owner.Name);
            return;
        }
        for (var i = 0; i < n; i++)
        {
            var bar = ObjectUtil.Instantiate<EndGame_PointBar>(template, null, Vector3.Zero, Vector3.One, Quaternion.Identity);
            if (bar == null) return;
            bar.Transform.SetParent(Transform, false);
            bar.Transform.LocalPosition = new Vector3(0f, 0f, barIntervalZ * i);
            if (bar.cube != null) bar.InitCubeColor(gradient.Evaluate(i / (float)count));
            bar.SetMultiplyValue(MultiplierOf(i, n, maxMult));
        }
    }
}
