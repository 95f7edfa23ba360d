namespace Brakka.Game.Mines.Rooms;

/// <summary>
/// Checks a room's content before it opens: every resource of a known kind, every input and every room-local output
/// listed in the room's own resources, since spending takes the kind from there and a room-local output needs its
/// gathered entry.
/// </summary>
public static class RoomContentCheck
{
    public static List<string> Problems(RoomConfig room, IEnumerable<(string Owner, List<RoomResourceAmount> Inputs, List<RoomResourceAmount> Outputs)> objects)
    {
        var problems = new List<string>();
        foreach (var resource in room.resources)
            if (!RoomResourceRules.IsKnownKind(resource.materialEnum))
                problems.Add($"resource {resource.titleTxt} is of kind {resource.materialEnum}");
        foreach (var (owner, inputs, outputs) in objects)
        {
            foreach (var input in inputs) Check(room, owner, "input", input.roomResource, problems, mustBeListed: true);
            foreach (var output in outputs) Check(room, owner, "output", output.roomResource, problems, mustBeListed: output.roomResource.IsRoomLocal);
        }
        return problems;
    }

    private static void Check(RoomConfig room, string owner, string role, RoomResource resource, List<string> problems, bool mustBeListed)
    {
        if (!RoomResourceRules.IsKnownKind(resource.materialEnum))
            problems.Add($"{owner} has the {role} {resource.titleTxt} of kind {resource.materialEnum}");
        else if (mustBeListed && !room.resources.Exists(r => r.titleTxt == resource.titleTxt))
            problems.Add($"{owner} has the {role} {resource.titleTxt}, which is not among the room's resources");
    }
}
