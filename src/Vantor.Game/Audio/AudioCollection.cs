namespace Vantor.Audio;

/// <summary>The buckets of one context, such as the match or the screens.</summary>
public sealed class AudioCollection(params AudioBucket[] buckets)
{
    public readonly AudioBucket[] buckets = buckets;

    public AudioBucket[] Buckets => buckets;

    /// <summary>The first bucket whose name is exactly <paramref name="id"/>, or null.</summary>
    public AudioBucket? Find(string id)
    {
        foreach (var bucket in buckets)
        {
            if (string.Equals(bucket.Name, id, StringComparison.Ordinal))
            {
                return bucket;
            }
        }

        return null;
    }
}
