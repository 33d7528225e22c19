/*
 * Carries a room id by value, so each assignment makes a separate copy.
 */
namespace Project.Users;

public record struct ProjectPlayerRoomData
{
    public int RoomId { get; set; }
}
