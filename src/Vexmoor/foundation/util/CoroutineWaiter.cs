using Vexmoor.Platform;

namespace Orvane.Util;

/// <summary>A one-shot wait flag: <see cref="Wait"/> ends at its first step after <see cref="Signal"/>, and re-arms.</summary>
public sealed class CoroutineWaiter
{
    bool _isWait = true;

    public IEnumerator<Yield> Wait()
    {
        while (_isWait) yield return Yield.Frame;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
