namespace Project.Users;

/// <summary>The medal and place counts a competition keeps for the player, as one answer fills them.</summary>
public interface ICompetitionPlaces
{
    int Platinum { get; set; }

    int Gold { get; set; }

    int Silver { get; set; }

    int Bronze { get; set; }

    int Place1 { get; set; }

    int Place2 { get; set; }

    int Place3 { get; set; }

    int Count { get; set; }
}
