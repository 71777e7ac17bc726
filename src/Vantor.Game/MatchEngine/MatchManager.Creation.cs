/*
 * Turns a set of match details into two playing sides and brings them to the kick-off. The static
 * CreateMatch makes both MatchTeam records; the instance overload hands them to GameTeam1 and
 * GameTeam2, replaces the officials, statistics and scene manager, and ends in
 * PrePositionTeamsForKickOff. That method places everybody and starts two nested waits, the second
 * of which raises KickOffEvent, and OnKickOff answers with WaitingForKickOff. Building and
 * clearing both raise matchGeneration, so that waits begun earlier lapse. A hub must be live as
 * Current before a match can be created.
 */
using Vantor.Data;
using Vantor.Events;
using Vantor.MatchEngine.Enums;
using Vantor.MatchEngine.Events;
using Vantor.MatchEngine.MatchScenes;
using Vantor.MatchEngine.Players;
using Vantor.MatchEngine.Players.Referee;
using Vantor.MatchEngine.Statistics;
using Vantor.MatchEngine.Tactics;
using Vantor.UI.Events;

namespace Vantor.MatchEngine;

// Building a match, lining everybody up for a kick-off, the kick-off countdown and clearing a match.
public sealed partial class MatchManager
{
    /// <summary>Builds the match of these details; done when the kick-off countdown has begun.</summary>
    public static async Task CreateMatch(MatchDetails matchDetails)
    {
        var manager = Current ?? throw new InvalidOperationException("There is no match hub in the scene.");
        CurrentMatchDetails = matchDetails;
        var request = matchDetails.matchEvent.details;
        var home = MakeTeam(matchDetails.homeTeam, matchDetails.homeKitSelection,
            request.userTeam == MatchCreateRequest.UserTeam.Home ? AILevel.Amateur : request.aiLevel);
        var away = MakeTeam(matchDetails.awayTeam, matchDetails.awayKitSelection,
            request.userTeam == MatchCreateRequest.UserTeam.Away ? AILevel.Legendary : request.aiLevel);
        EventManager.Trigger(new MatchDetailsEvent(matchDetails));

        // Only the computer plays here; a side steered by a person gets its listener from the input layer.
        manager.UserTeam = request.userTeam switch
        {
            MatchCreateRequest.UserTeam.Home => manager.GameTeam1,
            MatchCreateRequest.UserTeam.Away => manager.GameTeam2,
            _ => null,
        };
        // The overload does its work synchronously and returns a completed task, so the lines
        // below run in the same frame, after both sides have their teams and well before the
        // countdown fires.
        await manager.CreateMatch(home, away);
        Input.HumanControl.Attach(manager);
        if (manager.UserTeam is { } user)
        {
            user.Team.TacticPresetType = TacticPresetTypes.Balanced;
            EventManager.Trigger(new TeamChangedTactic(user, TacticPresetTypes.Balanced));
        }
    }

    private static MatchTeam MakeTeam(TeamEntry team, bool kit, AILevel level)
    {
        var formation = FormationRules.GetTeamFormation(team.Formation);
        var players = new MatchPlayer[TeamEntry.SquadSize];
        for (var i = 0; i < players.Length; i++)
        {
            // Squad and formation are read in step: entry 0 takes formation position 0 and is
            // numbered 1. Both lists must therefore hold at least SquadSize elements.
            players[i] = new MatchPlayer(i + 1, team.Players[i], formation.Positions[i]);
        }

        return new MatchTeam
        {
            Players = players,
            Team = team,
            Formation = team.Formation,
            TeamTactics = PlayableFormations.Current!.Find(team.Formation),
            Kit = kit,
            AILevel = level,
        };
    }

    private Task CreateMatch(MatchTeam team1, MatchTeam team2)
    {
        // Must come before the countdown at the end of this method, because WaitForMoment captures
        // the number when a wait begins. Raised later, it would cancel the new match's own
        // kick-off.
        matchGeneration++;
        homeTeamScore = 0;
        awayTeamScore = 0;
        minutes = 0;
        GameTeam1.SetTeam(team1);
        GameTeam2.SetTeam(team2);
        // Footballers alone, home before away, copied after SetTeam so that the list holds this
        // match's players.
        AllPlayers = [.. GameTeam1.GamePlayers, .. GameTeam2.GamePlayers];
        CreateReferees();
        whichTeamStarted = Dice.Play.Integer(1, 3);
        halfIndex = 1;
        OriginateAll();
        ball.ResetBall(CentreSpot);
        var ids = new int[team1.Players.Length + team2.Players.Length];
        for (var i = 0; i < ids.Length; i++)
        {
            // Home ids first, then away: with 11 home players, i = 13 reads team2.Players[2].
            ids[i] = (i < team1.Players.Length ? team1.Players[i] : team2.Players[i - team1.Players.Length]).Player.id;
        }

        // ClearMatch leaves Statistics standing, so the figures of the last match stay readable
        // until they are disposed here.
        Statistics?.Dispose();
        Statistics = new StatisticsManager(ids, ball);
        matchSceneManager?.Dispose();
        matchSceneManager = new MatchSceneManager();
        // Listeners find sides, officials and statistics ready, but everybody still stands in the
        // provisional line.
        EventManager.Trigger(new MatchInitializationCompletedEvent());
        PrePositionTeamsForKickOff();
        CameraSystem.Current?.FocusToBall();
        return Task.CompletedTask;
    }

    public Vector3 CentreSpot => new(fieldEndX * 0.5f, 0, fieldEndY * 0.5f);

    private void CreateReferees()
    {
        // The order is relied on by PrePositionTeamsForKickOff: index 1 is the middle referee, 0
        // and 2 are the linesmen of the two touchlines.
        var referees = new AbstractReferee[3];
        referees[0] = new LinemanReferee(RefereeRecord());
        referees[1] = new MiddleReferee(RefereeRecord());
        referees[2] = new LinemanReferee(RefereeRecord()) { Side = true };
        Referees = referees;
    }

    private static MatchPlayer RefereeRecord()
    {
        var entry = new PlayerEntry
        {
            acceleration = 70,
            topSpeed = 70,
            agility = 50,
            height = Dice.Play.Integer(170, 185),
            weight = Dice.Play.Integer(65, 95),
        };
        return new MatchPlayer(0, entry, Positions.ST);
    }

    // A first line-up along one line; the kick-off placing replaces it in the same frame.
    private void OriginateAll()
    {
        // The first place is x0 + 0.75, as spot is raised before use. With 22 footballers on a
        // pitch 105 long, x0 is 52 - 8.25 = 43.75, so they stand from 44.5 to 60.25, and the
        // officials carry on from 61 because the counter is shared.
        var x0 = fieldEndX / 2 - 0.75f * 0.5f * AllPlayers.Length;
        var spot = 0;
        var facing = Rotations.Look(-Vector3.UnitZ);
        foreach (var player in AllPlayers)
        {
            PlaceOnLine(player, x0 + 0.75f * ++spot, facing);
        }

        foreach (var referee in Referees ?? [])
        {
            PlaceOnLine(referee, x0 + 0.75f * ++spot, facing);
        }
    }

    private void PlaceOnLine(PlayerBase player, float x, Quaternion facing)
    {
        player.PlayerController.SetInstantPosition(new Vector3(x, 0, fieldEndY / 3f));
        player.PlayerController.SetInstantRotation(facing);
        player.InstantStop();
    }

    /// <summary>Lines everybody up for a kick-off and starts the countdown.</summary>
    public void PrePositionTeamsForKickOff()
    {
        Log.Info($"[MatchManager] PrePositionTeamsForKickOff");
        var referees = Referees ?? [];
        foreach (var referee in referees)
        {
            referee.InstantStop();
        }

        if (referees.Length == 3)
        {
            var centre = new Vector3(fieldEndX * 0.5f, 0, fieldEndY * 0.5f + 10);
            referees[1].PlayerController.SetInstantPosition(centre);
            // He is turned towards the ball, so the ball has to be back on its spot before this
            // method is called, as CreateMatch sees to.
            referees[1].PlayerController.SetInstantRotation(Rotations.Look((ball.Position - centre).Flat()));
            referees[0].PlayerController.SetInstantPosition(new Vector3(fieldEndX / 2, 0, 0));
            referees[0].PlayerController.SetInstantRotation(Rotations.Look(Vector3.UnitZ));
            referees[2].PlayerController.SetInstantPosition(new Vector3(fieldEndX / 2, 0, fieldEndY));
            referees[2].PlayerController.SetInstantRotation(Rotations.Look(-Vector3.UnitZ));
        }

        // In the first half the remainder is 1, so whichTeamStarted 1 gives GameTeam1 the kick-off
        // and 2 gives it to GameTeam2.
        if (whichTeamStarted == halfIndex % 2)
        {
            GameTeam1.PrePositionForOffensiveKickOff(fieldEndX, fieldEndY, goalNet1, Vector3.UnitZ, Positions.GK);
            GameTeam2.PrePositionDefensiveKickOff(fieldEndX, fieldEndY, goalNet2);
        }
        else
        {
            GameTeam1.PrePositionDefensiveKickOff(fieldEndX, fieldEndY, goalNet1);
            GameTeam2.PrePositionForOffensiveKickOff(fieldEndX, fieldEndY, goalNet2, Vector3.UnitZ, Positions.GK);
        }

        foreach (var player in AllPlayers)
        {
            player.PlayerController.IsPhysicsEnabled = true;
        }

        StartKickoffCounter();
    }

    private void StartKickoffCounter()
    {
        // Dividing by 1000f keeps fractions, so 1500 would wait 1.5 seconds. The second wait
        // begins when the first ends: with both at 1000 the kick-off comes two seconds after the
        // placing.
        WaitForMoment(refereeWhistleForKickOffDelay / 1000f, () =>
        {
            EventManager.Trigger(new RefereeShortWhistleEvent());
            EventManager.Trigger(new ShowScoreboardEvent());
            WaitForMoment(kickOffAfterMilliSecs / 1000f, () =>
            {
                // The clock leaves 0 once play has run, so a later kick-off in the same match
                // raises KickOffEvent without the first whistle.
                if (m_minutes == 0)
                {
                    EventManager.Trigger(new FirstWhistleEvent());
                }

                EventManager.Trigger(new KickOffEvent());
            });
        });
    }

    /// <summary>Ends the match: officials gone, sides cleared, ball on the centre spot, nothing playing.</summary>
    public void ClearMatch()
    {
        // Drops a countdown or restart still waiting, which would otherwise place players and
        // change the status after the clearing.
        matchGeneration++;
        GameTeam1.ClearAllInputListeners();
        GameTeam2.ClearAllInputListeners();
        Input.HumanControl.Detach();
        MatchFlags = 0;
        if (Referees is { } referees)
        {
            foreach (var referee in referees)
            {
                referee.Dispose();
            }

            Referees = null;
        }

        Log.Info($"[MatchManager] ResetMatchState ()");
        GameTeam1.Clear();
        GameTeam2.Clear();
        AllPlayers = [];
        ball.ResetBall(CentreSpot);
        matchSceneManager?.Dispose();
        matchSceneManager = null;
        // Keeps OnLateFrame from stepping the sides until the next kick-off replaces the status.
        MatchFlags = MatchStatus.NotPlaying;
    }
}
