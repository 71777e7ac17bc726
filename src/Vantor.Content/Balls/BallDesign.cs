namespace Vantor.Content.Balls;

/// <summary>How a ball's cover is cut: the panels' layout that its picture is drawn from.</summary>
public enum BallPattern
{
    /// <summary>Twelve pentagons among twenty hexagons.</summary>
    Classic,

    /// <summary>Six long curved panels, two round each axis.</summary>
    Propeller,

    /// <summary>Twenty triangles, alternately coloured.</summary>
    Facets,

    /// <summary>Bands of colour swept round in a spiral.</summary>
    Swirl,

    /// <summary>A plain cover with a broad stripe round it and stars on the poles.</summary>
    Stripe,

    /// <summary>Thirty-two panels with the pentagons as stars.</summary>
    Stars,
}

/// <summary>One ball of the shop: its name, its cut, and its three colours (cover, panels, seams).</summary>
public sealed record BallDesign(string Name, BallPattern Pattern, Color Cover, Color Panel, Color Trim);
