/*
 * Builds up the values of the keyed properties and writes them to their targets. Binding gives
 * each pair of target and property one channel number, which indexes both the channel list and
 * Values, and notes its resting value. Each round runs Clear, then Sample and Blend, then Show.
 */
namespace Vontarelka.Platform.Animation;

/// <summary>Every property that one animator's clips key, bound to the nodes below it as numbered channels.</summary>
internal sealed class AnimatedPose
{
    private readonly List<Channel> channels = [];
    /// <summary>
    /// The key is the array itself, compared by reference. A clip copied by BlendedWith shares its
    /// Tracks and so finds the same entry.
    /// </summary>
    private readonly Dictionary<ClipTrack[], int[]> channelsOfTracks = [];

    public AnimatedPose(Node root, IEnumerable<AnimationClip> clips)
    {
        foreach (AnimationClip clip in clips)
        {
            for (AnimationClip? part = clip; part != null; part = part.BlendClip)
                channelsOfTracks[part.Tracks] = [.. part.Tracks.Select(track => Bind(root, track))];
        }

        // Sized only now, since the number of channels is not known until every clip is bound.
        Values = new Vector4[channels.Count];
        Clear();
    }

    /// <summary>The pose being put together, layer over layer.</summary>
    public Vector4[] Values { get; }

    public void Clear()
    {
        for (int i = 0; i < Values.Length; i++)
        {
            Values[i] = channels[i].Rest;
            channels[i].IsKeyed = false;
        }
    }

    public void Sample(AnimationClip clip, float normalizedTime, float weight, Vector4[] into)
    {
        int[] indices = channelsOfTracks[clip.Tracks];
        float seconds = clip.SecondsAt(normalizedTime);
        for (int i = 0; i < indices.Length; i++)
        {
            int index = indices[i];
            // Mixes over what the buffer already holds: a position of 2, a clip value of 6 and a
            // weight of 0.25 give 3.
            into[index] = Blend(index, into[index], clip.Tracks[i].Sample(seconds, channels[index].Rest), weight);
            channels[index].IsKeyed = true;
        }
    }

    public Vector4 Blend(int channel, Vector4 from, Vector4 to, float t) =>
        t >= 1f || from == to ? to : channels[channel].Property.Blend(from, to, t);

    /// <summary>What no playing state keys is put back to rest once, and is then the game's to change.</summary>
    public void Show()
    {
        for (int i = 0; i < Values.Length; i++)
        {
            Channel channel = channels[i];
            // A keyed channel is written on every call, even if its value is unchanged. One
            // without Read has no rest to return to, so it is written only while keyed.
            if (channel.IsKeyed || channel.Property.Read != null && channel.Shown != Values[i])
                channel.Property.Write(channel.Target, channel.Shown = Values[i]);
        }
    }

    private int Bind(Node root, ClipTrack track)
    {
        Node? node = root.Child(track.Path);
        if (node == null || track.Property.FindTarget(node) is not { } target)
            throw new ContentFault($"\"{root.Name}\" has nothing to animate at \"{track.Path}\".");

        // Tracks of different clips that key the same thing must share a channel, or they could
        // not blend into each other.
        int index = channels.FindIndex(known => known.Target == target && known.Property == track.Property);
        if (index >= 0)
            return index;

        channels.Add(new Channel(target, track.Property, track.Property.Read?.Invoke(target) ?? default));
        return channels.Count - 1;
    }

    private sealed record Channel(object Target, AnimatedProperty Property, Vector4 Rest)
    {
        public Vector4 Shown { get; set; } = Rest;
        public bool IsKeyed { get; set; }
    }
}
