/*
 * Gathers the declared sound paths by reflection and checks each one against the sound bank, so a
 * path added to the table is tested without a change to the theory. The same `Paths` method feeds
 * the count check and the theory, which makes a new host for each path.
 */
using System.Reflection;
using Game.Tests.Support;
using Platform.Audio;
using Ruvirev;

namespace Game.Tests.sound;

public class OVSoundPathTests
{
    public static TheoryData<string> Paths()
    {
        var paths = new TheoryData<string> { SoundManager.BUTTON_SOUND };
        foreach (var field in typeof(OVSoundPath).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            switch (field.GetValue(null))
            {
                case string path:
                    paths.Add(path);
                    break;
                case IEnumerable<string> list:
                    foreach (var path in list) paths.Add(path);
                    break;
            }
        }
        return paths;
    }

    [Fact]
    public void The_table_holds_every_path_of_the_game()
    {
        // The button sound is added from `SoundManager`, so the table itself supplies nineteen of
        // the twenty.
        Assert.Equal(20, Paths().Count);
        Assert.Equal("event:/Musics/Background_Music2", OVSoundPath.MUSIC_PATH[1]);
        Assert.Equal("event:/SFXs/ice_5", OVSoundPath.ICES_PATH[4]);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_bank_plays_every_path(string path)
    {
        using var test = new GameTestHost();
        var audio = AudioSystem.Of(test.Runtime);
        Assert.True(audio.Bank.Contains(path));
        Assert.True(audio.PlayOneShot(path));
    }
}
