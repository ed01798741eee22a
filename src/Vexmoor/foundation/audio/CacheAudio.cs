using Vexmoor.Platform;

namespace Orvane.Core.Audio;

/// <summary>One cached clip: its path, how often it was played from the cache, and the sources playing it.</summary>
public sealed class ClipInfo
{
    readonly string _path;
    AudioClip _clip;
    uint _priority;
    LinkedList<AudioSource> _chain = new();

    public ClipInfo(string path, AudioClip clip) { _path = path; _clip = clip; }

    public string Path => _path;
    public AudioClip Clip => _clip;
    public uint Priority => _priority;

    /// <summary>Whether a source still plays this clip (the chain is pruned first).</summary>
    public bool HasValidChain
    {
        get
        {
            UpdateChain();
            return _chain != null && _chain.Count > 0;
        }
    }

    public void Chain(AudioSource source)
    {
        if (source == null) { Log.Warning("[ClipInfo - Chain] AudioSource is null !"); return; }
        if (_chain == null) { Log.Warning("[ClipInfo - Chain] Linked is null !"); return; }
        UpdateChain();
        _chain.AddLast(source);
        _priority++;
    }

    public void UpdateChain()
    {
        if (_chain == null) return;
        for (var node = _chain.First; node != null;)
        {
            var next = node.Next;
            var s = node.Value;
            if (!s.Exists() || !s.isPlaying || s.clip != _clip) _chain.Remove(node);
            node = next;
        }
    }

    /// <summary>Forgets the clip; its data is released as soon as no source plays it.</summary>
    public void Finalized()
    {
        ReleaseClip();
        _clip = null;
        _priority = 0;
        _chain?.Clear();
        _chain = null;
    }

    /// <summary>The entry leaves the cache: the clip it loaded is released once nothing plays it.</summary>
    internal void ReleaseClip() => AudioEngine.ReleaseWhenIdle(_clip);
}

/// <summary>Clips loaded by resource path, trimmed to the most played ones when the cache fills.</summary>
public sealed class CacheAudio
{
    readonly Dictionary<string, ClipInfo> _dict;
    readonly int _autoClearCondition;
    readonly int _autoClearTargetCount;
    readonly List<ClipInfo> _sortBuffer = new();

    public CacheAudio(int autoClearCondition, int autoClearTargetCount)
    {
        _dict = new Dictionary<string, ClipInfo>(Math.Max(0, autoClearCondition), StringComparer.Ordinal);
        _autoClearCondition = Math.Max(16, autoClearCondition);
        _autoClearTargetCount = Math.Max(8, autoClearTargetCount);
    }

    public int Count => _dict.Count;
    public bool Contains(string path) => path != null && _dict.ContainsKey(path);

    public bool Cache(string resourcePath, bool preloadData)
    {
        if (string.IsNullOrEmpty(resourcePath)) { Log.Warning("[CacheAudio - OnPreloadAudio] Clip(" + resourcePath + ") is null !"); return false; }
        if (_dict.TryGetValue(resourcePath, out var present) && present != null)
        {
            if (preloadData && present.Clip != null) present.Clip.LoadAudioData();
            return true;
        }
        var clip = Resources.Load<AudioClip>(resourcePath);
        if (clip == null)
        {
            Log.Warning("[CacheAudio - OnPreloadAudio] Clip(" + resourcePath + ") is null !");
            return false;
        }
        if (preloadData) clip.LoadAudioData();
        if (_dict.Count >= _autoClearCondition - 1) ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
        _dict[resourcePath] = new ClipInfo(resourcePath, clip);
        return true;
    }

    public ClipInfo GetClipInfo(string resourcePath, bool preloadData)
    {
        if (Cache(resourcePath, preloadData)) return _dict[resourcePath];
        Log.Warning("[CacheAudio - GetClipInfo] Clip(" + resourcePath + ") is null !");
        return null;
    }

    /// <summary>
    /// Cuts the cache down to the target: the least played clips that nothing plays go first;
    /// the walk stops at the first clip still playing.
    /// </summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        if (_dict.Count <= targetRemaingCount) return;
        _sortBuffer.Clear();
        _sortBuffer.AddRange(_dict.Values);
        _sortBuffer.Sort(static (a, b) =>
        {
            if (a == null || b == null) return a == null ? (b == null ? 0 : 1) : -1;
            var pa = a.HasValidChain; var pb = b.HasValidChain;
            if (pa != pb) return pa ? -1 : 1;
            return b.Priority.CompareTo(a.Priority);
        });
        for (var i = _sortBuffer.Count - 1; i >= 0; i--)
        {
            var e = _sortBuffer[i];
            if (e == null) continue;
            if (e.HasValidChain) break;
            if (_dict.Count <= targetRemaingCount) break;
            _dict.Remove(e.Path);
            e.ReleaseClip();
        }
        _sortBuffer.Clear();
    }

    public void ClearAudio_All()
    {
        if (_dict.Count == 0) return;
        foreach (var e in _dict.Values) e?.Finalized();
        _dict.Clear();
    }
}
