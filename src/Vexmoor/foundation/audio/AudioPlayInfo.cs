/*
 * Tracks started sounds: a handle remembers which source played which clip and until when, and a
 * list groups handles under a caller's key. A handle counts as playing only while its source still
 * holds the same clip, so an old handle does not stop a source that has moved on to another clip.
 * Stopping a key goes through its handles and then empties its list.
 */
using Vexmoor.Platform;

namespace Orvane.Core.Audio;

/// <summary>The handle of one play; the default value is the empty handle of a failed play.</summary>
public struct AudioPlayInfo
{
    readonly AudioSource _source;
    readonly AudioClip _clip;
    readonly float _finishAt;

    public AudioPlayInfo(AudioSource source, float delay)
    {
        _source = source;
        _clip = source != null ? source.clip : null;
        // A looping source gets float.MaxValue and does not expire by time. Otherwise a 2 s clip
        // started at 10 with a delay of 0.5 ends at 12.5.
        _finishAt = source != null && source.loop
            ? float.MaxValue
            : FrameTime.Now + (_clip != null ? _clip.Length : 0f) + delay;
    }

    public AudioSource Source => _source;
    public AudioClip Clip => _clip;
    public float FinishAt => _finishAt;

    public bool IsPlaying
    {
        get
        {
            if (!_source.Exists() || _clip == null) return false;
            if (_source.clip != _clip || !_source.isPlaying) return false;
            return _finishAt >= FrameTime.Now;
        }
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        _source.Stop();
        // With the clip cleared, other copies of this handle fail the clip comparison in
        // IsPlaying.
        _source.clip = null;
    }
}

/// <summary>Running plays grouped by key.</summary>
public sealed class AudioPlayList
{
    readonly Dictionary<object, LinkedList<AudioPlayInfo>> _dict = new();

    public IReadOnlyDictionary<object, LinkedList<AudioPlayInfo>> Entries => _dict;

    public void AddPlayDict(object key, AudioPlayInfo playInfo)
    {
        if (key == null) return;
        if (!_dict.TryGetValue(key, out var list) || list == null)
        {
            list = new LinkedList<AudioPlayInfo>();
            list.AddLast(playInfo);
            _dict[key] = list;
            return;
        }
        list.AddLast(playInfo);
        // Prunes the lists of all keys, and drops the new handle too if it is not playing at this
        // moment.
        UpdatePlayDict();
    }

    /// <summary>Drops the handles that no longer play; the lists stay, also when empty.</summary>
    public void UpdatePlayDict()
    {
        foreach (var list in _dict.Values)
        {
            if (list == null) continue;
            for (var node = list.First; node != null;)
            {
                // Next is read before the removal, because Remove detaches the node and clears its
                // links.
                var next = node.Next;
                if (!node.Value.IsPlaying) list.Remove(node);
                node = next;
            }
        }
    }

    public void StopAudio_All()
    {
        foreach (var list in _dict.Values) StopList(list);
    }

    public void StopAudio_TargetKey(object key)
    {
        if (key == null || _dict.Count == 0) return;
        if (_dict.TryGetValue(key, out var list)) StopList(list);
    }

    static void StopList(LinkedList<AudioPlayInfo> list)
    {
        if (list == null || list.Count == 0) return;
        foreach (var info in list) info.Stop();
        list.Clear();
    }
}
