/*
 * Walks one friendly from the splash to the statistics, mostly by key presses, with one touch on
 * the pitch and one goal raised through the event manager, and saves PNGs on the way. At most
 * stops it first waits for a panel or a match state, then Shot lets further frames pass and saves,
 * so the steps must stay in the order of a match. Nothing is asserted about the pictures
 * themselves.
 */
using SDL;
using Vantor.Events;
using Vantor.MatchEngine;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;

namespace Vantor.Desktop.Tests.Screens;

/// <summary>Pictures of every match panel at the sizes players use, for looking at; VANTOR_SHOTS names the folder.</summary>
public class MatchPictures
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    [InlineData(2520, 1080)]
    public void Every_match_panel(int width, int height)
    {
        var folder = Environment.GetEnvironmentVariable("VANTOR_SHOTS");
        if (string.IsNullOrEmpty(folder))
        {
            // With no folder named the test passes here, before any window is opened.
            return;
        }

        using var front = new FrontEnd(width, height);
        void Shot(string name, int frames = 20)
        {
            front.Game.Step(frames);
            // The size leads the file name, as in 1280x720-prematch.png, so the three runs can
            // share a folder without overwriting one another.
            front.Game.SavePng(Path.Combine(folder, $"{width}x{height}-{name}.png"));
        }

        front.ThroughSplash();
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Game.RunUntil(() => front.Shows("MatchSetup"), 5);
        front.Game.Step(5);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Game.RunUntil(() => front.Shows("PreMatch"), 5);
        Shot("prematch", 60);
        front.Key(SDL_Scancode.SDL_SCANCODE_RETURN);
        front.Game.RunUntil(() => MatchManager.Current is { } m && (m.MatchFlags & MatchStatus.NotPlaying) == 0, 30);
        var manager = MatchManager.Current!;
        front.Game.RunUntil(() => front.Shows("LiveScoreboard"), 10);
        Shot("kickoff", 80);
        // Equality rather than a mask: no other flag may be set beside Playing.
        front.Game.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, 10);
        Shot("play", 150);

        // A finger on the pitch brings the touch overlay up in the strip's place.
        var middle = new System.Numerics.Vector2(width / 2f, height / 2f);
        front.Game.FingerDown(7, middle);
        front.Game.Step();
        front.Game.FingerUp(7, middle);
        Shot("play-touch", 30);
        front.Key(SDL_Scancode.SDL_SCANCODE_LSHIFT);
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        Shot("pause");
        front.Key(SDL_Scancode.SDL_SCANCODE_ESCAPE);
        front.Game.RunUntil(() => manager.MatchFlags == MatchStatus.Playing, 10);
        EventManager.Trigger(new GoalEvent(true));
        front.Game.RunUntil(() => front.Shows("BigScoreboard") && manager.awayTeamScore == 1, 20);
        Shot("goal-board", 60);
        manager.matchSpeed = 30;
        var whistled = false;
        manager.FinalWhistle += () => whistled = true;
        for (var i = 0; i < 120 && !whistled; i++)
        {
            // Key runs 4 frames and the step below 56, so there is a pass every 60 frames, at most
            // 120 of them, and the whistle is looked for only between passes.
            front.Key(SDL_Scancode.SDL_SCANCODE_S);
            front.Game.Step(56);
        }

        Shot("final-whistle", 60);
        front.Game.RunUntil(() => front.Shows("Statistics"), 10);
        Shot("statistics", 90);
    }
}
