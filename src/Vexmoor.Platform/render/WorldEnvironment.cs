using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>A scene's sky and sun: while enabled, its sky material is the one in use.</summary>
public sealed class WorldEnvironment : Component
{
    public Material skybox;
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    protected internal override void OnEnabled()
    {
        if (skybox != null) RenderSettings.Skybox = skybox;
        RenderSettings.SunDirection = Vector3.Normalize(sunDirection);
    }
}
