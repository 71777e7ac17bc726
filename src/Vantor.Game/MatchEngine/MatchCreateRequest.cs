using Vantor.Data;

namespace Vantor.MatchEngine;

/// <summary>What the front end asks for: two teams (copied), the computer's level, the user's side, the light.</summary>
public struct MatchCreateRequest
{
    public TeamEntry homeTeam;
    public TeamEntry awayTeam;
    public AILevel aiLevel;
    public UserTeam userTeam;
    public DayTimes dayTime;

    /// <summary>Copies both teams; their players are numbered 0 to 10 at home and 11 to 21 away.</summary>
    public MatchCreateRequest(TeamEntry homeTeam, TeamEntry awayTeam)
    {
        this.homeTeam = (TeamEntry)homeTeam.Clone();
        this.awayTeam = (TeamEntry)awayTeam.Clone();
        for (var i = 0; i < TeamEntry.SquadSize; i++)
        {
            this.homeTeam.Players[i].id = i;
            this.awayTeam.Players[i].id = i + TeamEntry.SquadSize;
        }

        dayTime = DayTimes.Night;
        aiLevel = AILevel.Amateur;
        userTeam = UserTeam.Home;
    }

    public enum UserTeam
    {
        None = 0,
        Home = 1,
        Away = 2,
    }

    public static MatchCreateRequest Create(TeamEntry homeTeam, TeamEntry awayTeam, UserTeam overrideUserTeam)
    {
        var request = new MatchCreateRequest(homeTeam, awayTeam);
        if (overrideUserTeam != UserTeam.None)
        {
            request.userTeam = overrideUserTeam;
        }

        return request;
    }

    public readonly TeamEntry GetTeam(bool homeOrAway) => homeOrAway ? awayTeam : homeTeam;
}

/// <summary>The light of a match.</summary>
public enum DayTimes
{
    Morning = 0,
    Afternoon = 1,
    Night = 2,
}
