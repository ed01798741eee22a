namespace Vexmoor.Platform;

/// <summary>The engine's own per-frame systems, hooked into the frame after every reset.</summary>
internal static class EngineSystems
{
    internal static void Install()
    {
        Engine.FixedStepSystems += PhysicsWorld.Step;
        Engine.AnimationSystems += Animator.UpdateAll;
        Engine.AnimationSystems += PartMotion.UpdateAll;
        Engine.LateSystems += Particles.UpdateAll;
        Engine.LateSystems += AudioEngine.Tick;
    }
}
