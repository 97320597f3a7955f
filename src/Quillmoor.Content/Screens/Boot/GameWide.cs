namespace Quillmoor.Content;

/// <summary>The managers and screens that last for the whole run. The first scene of a run brings them.</summary>
internal static class GameWide
{
    public static bool IsPresent => Singleton<AudioManager>.OrNull is not null;

    public static Node Managers() =>
        new("Game-wide")
        {
            Children =
            [
                OnItsOwn(new LanguageManager()),
                OnItsOwn(new Analitik()),
                OnItsOwn(new GAInit()),
                OnItsOwn(new SDKManager { adQuest = Quests.Advert }),
                Effects(),
                Music(),
                AdvertLayout.Build(),
                NoticeLayout.Build(),
            ],
        };

    /// <summary>A manager that is kept across loads takes its node along, so it cannot share one.</summary>
    public static Node OnItsOwn(Component manager) => new(manager.GetType().Name) { Components = [manager] };

    private static Node Effects()
    {
        var source = new SoundSource { Group = SoundGroup.Effects };
        var effects = new AudioManager
        {
            _audioSource = source,
            cash = Sounds.Cash,
            itemDrop = Sounds.ItemDrop,
            newArea = Sounds.NewArea,
            loot = Sounds.Loot,
            drop = Sounds.Drop,
            client = Sounds.Client,
            slap = Sounds.Slap,
            click = Sounds.Click,
        };
        return new Node("Effects") { Components = [source, effects] };
    }

    private static Node Music()
    {
        var source = new SoundSource { Group = SoundGroup.Music };
        return new Node("Music")
        {
            Components = [source, new BackgroundMusicManager { audioSource = source, musicClips = Tunes.All }],
        };
    }
}
