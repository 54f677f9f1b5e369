using Vandrel.Content;
using Vandrel.Platform;

namespace Vandrel.Tests.Game.City;

/// <summary>The play scene's managers that street actors talk to: the remote record, the form registry with the hero as its robot, the sound manager with the city's clips, and the play controller.</summary>
public static class StreetRig
{
    public static void Add(Scene s, Node hero, HudPanelHandler? hud = null)
    {
        s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = 100 } }));
        var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
        records[0].PlayerModel = hero;
        s.Add(hero, new Node("forms").With(new PlayerDataManager { PlayerData = records }));
        var voice = new AudioSource();
        s.Add(new Node("sound").With(voice).With(new SoundManager
        {
            AudioPlayer = voice,
            PlayerRunAudiosource = new AudioSource(),
            BGM = new Node("bgm"),
            SadBGM = new Node("sad"),
            GameplayMusic = new Node("music"),
            BossEntryMusic = new Node("boss"),
            MaleDialogs = PlaySounds.MaleDialogs,
            FemaleDialogs = PlaySounds.FemaleDialogs,
            DieSound = PlaySounds.MaleDie,
            FemaleDieSound = PlaySounds.FemaleDie,
            EnemyShootSound = PlaySounds.EnemyShoot,
            EnemyLaserShootSound = PlaySounds.EnemyLaser,
        }));
        var traffic = new Node("traffic");
        s.Add(traffic);
        s.Add(new Node("game").With(new GameManager { TrafficSystem = traffic, PauseScreen = new Node("pause"), Loader = new Node("loader"), hudPanelHandler = hud }));
    }
}
