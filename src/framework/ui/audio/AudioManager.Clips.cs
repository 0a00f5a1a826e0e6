/*
 * Loads clips from the packed content, the asset manager or the web, and lists them for lookup and
 * release. The three loaders end in Loaded, which lists the clip if asked to and passes it on,
 * null included. RemoveFromPlaylist and EmptyPlaylist free clips through Unload, which chooses the
 * way by where a clip came from. The play methods that take a path come in through WithClip.
 */
namespace Tolva.Manager;

// Loading clips, and the playlist that remembers them so that they can be found by name and released.
public sealed partial class AudioManager
{
    public List<PlayListItem> Playlist { get; } = [];

    public Task<AudioClip?> LoadClip(AudioLoadType loadType, string path, bool addToPlaylist = true, AudioType audioType = AudioType.OggVorbis) =>
        loadType switch
        {
            AudioLoadType.Res => LoadClipFromRes(path, addToPlaylist),
            AudioLoadType.AA => LoadClipFromAA(path, addToPlaylist),
            AudioLoadType.Url => LoadClipFromUrl(path, audioType, addToPlaylist),
            _ => Task.FromResult<AudioClip?>(null),
        };

    public async Task<AudioClip?> LoadClipFromRes(string path, bool addToPlaylist = true)
    {
        await Wait.NextFrame();
        var clip = Content.Load(path) as AudioClip;
        if (clip == null)
            Log.Error($"AudioClip '{path}' not found at location {App.Host.ContentFolder}/Resources/{path}");
        return Loaded(clip, path, AudioLoadType.Res, addToPlaylist);
    }

    public async Task<AudioClip?> LoadClipFromAA(string key, bool addToPlaylist = true)
    {
        AudioClip? clip = await ResManager.LoadAssetAsync<AudioClip>(key);
        if (clip == null)
            Log.Error($"AudioClip '{key}' not found");
        return Loaded(clip, key, AudioLoadType.AA, addToPlaylist);
    }

    public async Task<AudioClip?> LoadClipFromUrl(string audioUrl, AudioType audioType, bool addToPlaylist = true)
    {
        using WebDownload download = await WebDownload.Get(audioUrl);
        // A failed download throws, whereas the other two loaders log an error and give null.
        if (download.Error != null)
            throw new HttpRequestException(download.Error);
        AudioClip clip = AudioDecoder.Decode(download.Data, audioType);
        // The name matters because the playlist and single-instance effects are looked up by it. A
        // path ending in music/theme.ogg gives "theme"; a query string is left out.
        clip.Name = Path.GetFileNameWithoutExtension(new Uri(audioUrl).AbsolutePath);
        return Loaded(clip, audioUrl, AudioLoadType.Url, addToPlaylist);
    }

    public void AddToPlaylist(AudioClip? clip, string keyOrPath, AudioLoadType loadType)
    {
        if (clip != null)
            AddToPlaylist(new PlayListItem(keyOrPath, clip, loadType));
    }

    public void AddToPlaylist(PlayListItem item)
    {
        // A clip is listed once, under the key it was first added with; null and destroyed clips
        // are not taken.
        if (item.clip.IsAlive() && !Playlist.Exists(listed => listed.clip == item.clip))
            Playlist.Add(item);
    }

    public AudioClip? GetClipFromPlaylist(string clipName)
    {
        AudioClip? clip = Playlist.Find(item => item.clip.Name == clipName)?.clip;
        if (clip == null)
            Log.Warning($"{clipName} does not exist in the playlist.");
        return clip;
    }

    public void RemoveFromPlaylist(AudioClip? clip)
    {
        // The lookup by name logs a warning if the name is unknown. A clip that is not listed but
        // shares its name with one that is ends here silently.
        if (clip == null || GetClipFromPlaylist(clip.Name) == null || Playlist.Find(item => item.clip == clip) is not { } listed)
            return;
        Unload(listed);
        Playlist.Remove(listed);
        // Additions go to the end unsorted, so the order by name holds only until the next one.
        Playlist.Sort((a, b) => string.CompareOrdinal(a.clip.Name, b.clip.Name));
    }

    public void EmptyPlaylist()
    {
        Playlist.ForEach(Unload);
        Playlist.Clear();
    }

    /// <summary>Lists every clip of a folder of the content, also those that are listed already.</summary>
    public void LoadPlaylistFromRes(string path, bool overwrite)
    {
        // The added slash keeps out folders with a longer name: "bgm" takes "bgm/a" but not
        // "bgm2/a". Assets that are not clips are dropped.
        AudioClip[] clips =
            [.. Content.Keys.Where(key => key.StartsWith(path + "/", StringComparison.Ordinal)).Order().Select(Content.Load).OfType<AudioClip>()];
        // A folder without clips leaves the list as it was, even with overwrite.
        if (overwrite && clips.Length > 0)
            Playlist.Clear();
        // The folder stands as the key of each entry, which is enough because Unload frees a Res
        // clip by the clip itself.
        Playlist.AddRange(clips.Select(clip => new PlayListItem(path, clip, AudioLoadType.Res)));
    }

    private static void Unload(PlayListItem item)
    {
        if (item.loadType == AudioLoadType.AA)
            ResManager.Unload(item.keyOrPath);
        else if (item.loadType == AudioLoadType.Res)
            item.clip.Release();
    }

    private AudioClip? Loaded(AudioClip? clip, string keyOrPath, AudioLoadType loadType, bool addToPlaylist)
    {
        if (addToPlaylist)
            AddToPlaylist(clip, keyOrPath, loadType);
        return clip;
    }

    /// <summary>
    /// Returns before the clip is there. After a failed Res or AA load, play is called with null;
    /// after a failed download it is not called. The clip joins the playlist, and one from the web
    /// is decoded as Ogg Vorbis, the default of LoadClip.
    /// </summary>
    private void WithClip(string path, AudioLoadType loadType, Action<AudioClip?> play)
    {
        LoadAndPlay().Forget();

        async Task LoadAndPlay() => play(await LoadClip(loadType, path));
    }

    public sealed record PlayListItem(string keyOrPath, AudioClip clip, AudioLoadType loadType);
}
