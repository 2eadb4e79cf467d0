namespace Welmora.Minigames.Framework;

/// <summary>The boards of ThereIsOrNot; a member's name is the name of its template.</summary>
public enum ThereIsOrNotScenes
{
    ThereIsOrNot_Aliens = 0,
    ThereIsOrNot_Birds = 1,
    ThereIsOrNot_Cows = 2,
    ThereIsOrNot_Frogs = 3,
    ThereIsOrNot_Piranhas = 4,
    ThereIsOrNot_Sharks = 5,
    ThereIsOrNot_ToxicBlue = 6,
    ThereIsOrNot_ToxicPurple = 7,
}
