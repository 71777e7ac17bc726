using Vantor.Content.Balls;
using Vantor.Content.Scenes;
using Vantor.Loaders;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Graphics;
using Vantor.Menu;
using Vantor.Utilities;

namespace Vantor.Content.Stadium;

/// <summary>
/// The stadium scene of a match: the ground the player chose in the shop round the pitch, its light for the time
/// of day, the decal rings for shadows and pitch marks, the cross marker, the nets' bulge, and the dressing of the
/// footballers once they are made.
/// </summary>
public sealed class MatchStadium : SceneObjectSingleton<MatchStadium>
{
    /// <summary>The stadium scene's name; the commentary and the touch overlay wait for it.</summary>
    public const string SceneName = "Stadium1_Small";

    private MatchStadium(StadiumScene scene) => Scene = scene;

    public StadiumScene Scene { get; }

    /// <summary>The shop's chosen ground, for the match and the shoot-out; the shop numbers grounds alike.</summary>
    public static StadiumVariant SelectedVariant() => (StadiumVariant)Shop.Selected(ShopKind.Stadium);

    /// <summary>Names the scene, the match's look loaders, the ball models and each time of day's lighting.</summary>
    public static void Register()
    {
        SceneDirector.Register(SceneName, Build);
        for (var i = 0; i < BallModels.Count; i++)
        {
            var number = i;
            AssetStore.Register(BallPath(number), () => BallModels.TemplateOf(number));
        }

        foreach (var time in Enum.GetValues<DayTimes>())
        {
            AssetStore.Register<TimeOfDayTemplate>(StadiumLight.PathOf(time),
                () => StadiumLight.For(StadiumLight.LightOf(time)));
        }

        ContentFiles.RegisterSingleton(MakeLoaders);
        MatchEngineLoader.Preparing += PrepareBall;
    }

    // The chosen ball's cover is painted on workers while the ground is built, not in the match's first frame.
    private static void PrepareBall()
    {
        if (World.IsDrawn && GraphicLoaders.Current is { } looks)
        {
            BallModels.MaterialOf(looks.ballLoader.SelectedNumber()).GetTexture("_MainTex")?.PrepareAside();
        }
    }

    private static string BallPath(int number) => $"Balls/{number}";

    private static GraphicLoaders MakeLoaders()
    {
        var loaders = new GraphicLoaders();
        loaders.stadiumLoader.stadiums.Resize([StadiumType.SmallStadium]);
        loaders.stadiumLoader.stadiums.Entries![0].Val = new SceneLink(SceneName);
        var numbers = new int[BallModels.Count];
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i;
        }

        loaders.ballLoader.balls.Resize(numbers);
        foreach (var entry in loaders.ballLoader.balls.Entries!)
        {
            entry.Val = new AssetLink<Template>(BallPath(entry.Id));
        }

        return loaders;
    }

    private static void Build()
    {
        var root = new SceneObject("Stadium");
        var request = MatchEngineLoader.LastMatchRequest;
        var variant = SelectedVariant();
        var scene = StadiumBuilder.Build(root, variant, MatchScene.Length, MatchScene.Width,
            request.homeTeam?.HomeKit.Color1, request.awayTeam?.HomeKit.Color1);
        root.Add(new MatchStadium(scene));
        root.Add(new CameraBounds
        {
            nearBack = scene.NearCameraLimit,
            nearFront = scene.NearFrontLimit,
            pitchLength = scene.Length,
        });

        // A slot for each of the shop's grounds, but only the chosen one is built: one ground in memory at a time.
        var selector = root.Add(new StadiumSelector());
        for (var i = 0; i < Shop.StadiumCount; i++)
        {
            selector.stadiums.Add(i == (int)variant ? scene.Root : null);
        }

        var light = root.Add(new TimeOfDaySystem { MainLight = scene.Sun, SpotLight = [.. scene.Floodlights.Lamps] });
        light.templates.Resize(Enum.GetValues<DayTimes>());
        foreach (var entry in light.templates.Entries!)
        {
            entry.Val = new AssetLink<TimeOfDayTemplate>(StadiumLight.PathOf(entry.Id));
        }

        PitchDecals.AddTo(root);
        root.Add(new MatchFigures());
        root.Add(new NetBulges());
        root.Add(new CrossMarker());
    }
}
