/*
 * Checks sounds through the list that the headless host records, without a real audio device.
 * xUnit builds the class anew for each test, so each has its own ShellGame and an empty list, and
 * Dispose closes the game. Sounds are started through the managers, a MixedSource or Music, time
 * is stepped by hand, and clips, volumes and stops are then read from Played.
 */
namespace Vantora.Tests.Shell;

public sealed class AudioTests : IDisposable
{
    private readonly ShellGame _game = new();

    private List<RecordedSound> Played => _game.Host.Audio.Played;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sound_has_a_file_and_is_cut_after_a_second_even_in_a_pause()
    {
        // With game time stopped, the cut can only come from real time.
        _game.Driver.App.TimeScale = 0;
        foreach (var sound in Enum.GetValues<Sound>()) _game.Get<GameAudioManager>().Play(sound);
        foreach (var sound in Enum.GetValues<UISound>()) _game.Get<UIAudioManager>().Play(sound);
        // The copy keeps out whatever starts during the steps below, since Played goes on growing.
        var effects = Played.ToList();

        // Sound and UISound together give 35 entries, so a new member of either changes this
        // number.
        Assert.Equal(35, effects.Count);
        Assert.All(effects, sound => Assert.True(File.Exists(Path.Join(HostDefaults.DataFolder, "sound", sound.Clip + ".ogg"))));
        // The two steps enclose the limit: still playing at 0.95 seconds, stopped at 1.05.
        _game.Driver.Step(0.95f);
        Assert.DoesNotContain(effects, sound => sound.IsStopped);
        _game.Driver.Step(0.1f);
        Assert.All(effects, sound => Assert.True(sound.IsStopped));
    }

    /// <summary>
    /// Both channels rest at 0.5, so a master of 0.8 gives 0.4. "80" is read as a percentage with
    /// the same result, and "Infinity" changes nothing.
    /// </summary>
    [Theory]
    [InlineData(PrefKeys.MasterVolume, "0.8", 0.4f, 0.4f)]
    [InlineData(PrefKeys.MasterVolume, "80", 0.4f, 0.4f)]
    [InlineData(PrefKeys.MasterVolume, "Infinity", 0.5f, 0.5f)]
    [InlineData(PrefKeys.TrackVolume, "0.1", 0.1f, 0.5f)]
    [InlineData(PrefKeys.SoundEffects, "1", 0.5f, 1)]
    public void A_volume_change_reaches_what_is_playing(string key, string value, float music, float effects)
    {
        // Music starts only after this delay, which puts it first in Played, ahead of the two
        // effects.
        _game.Driver.Step(Music.StartDelay);
        _game.Get<GameAudioManager>().Play(Sound.Coin);
        _game.Get<UIAudioManager>().Play(UISound.ButtonClicked);

        _game.Prefs.SetString(key, value);

        Assert.Equal([music, effects, effects], Played.Select(sound => sound.Volume));
    }

    [Fact]
    public void The_filter_silences_its_sounds_whatever_the_volume_does()
    {
        _game.Add(new MixedSource(AudioChannel.Effects, "coin") { DisableForAutismFilter = true }).Source.Play();

        _game.Prefs.SetInt(PrefKeys.AutismFilter, 1);
        // Raising the channel must not bring back the coin, which the filter has just set to 0.
        _game.Prefs.SetFloat(PrefKeys.SoundEffects, 1);
        _game.Get<GameAudioManager>().Play(Sound.DiceSlotCompleted);
        _game.Get<GameAudioManager>().Play(Sound.DiceDrop);

        // Three sounds were asked for, but DiceSlotCompleted leaves no entry at all under the
        // filter.
        Assert.Equal([("coin", 0f), ("dice-drop", 1f)], Played.Select(sound => (sound.Clip, sound.Volume)));
    }

    [Fact]
    public void Music_keeps_its_track_restarts_only_for_a_change_and_comes_back_after_a_boss()
    {
        _game.Get<Music>().Destroy();
        var music = _game.Add(new Music(isMainMenu: false));
        // Six changes give five entries, because the repeated Intensity(1) restarts nothing. The
        // one after the boss does play track 2 again.
        Action[] changes = [Intensity(0), Intensity(1), Intensity(1), music.PlayBossMusic, Intensity(1), Intensity(2)];

        foreach (var change in changes)
        {
            change();
            _game.Driver.Step(Music.StartDelay);
        }

        // Dropping the last character of the first clip, its number, leaves the track's name, so
        // the test holds for whichever track was picked.
        var track = Played[0].Clip[..^1];
        Assert.Equal([track + 1, track + 2, "music-boss", track + 2, track + 3], Played.Select(sound => sound.Clip));
        Assert.True(Assert.Single(Played, sound => !sound.IsStopped).Settings.Loop);

        Action Intensity(int value) => () => music.ChangeMusicIntensity(value);
    }
}
