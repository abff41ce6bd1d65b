using System.Reflection;
using SixteenPowers.Platform;
using SixteenPowers.Platform.Map;

namespace SixteenPowers.Tests.Platform;

public class ComponentLinkTests
{
    // The game's pieces, powers, countries and resources, are its state: the rules and a load
    // point a field at another one (the human power, a conqueror, a brain's target, a restored resource).
    private static readonly Type[] Pieces = [typeof(SixteenPowers.Model.Oyuncu), typeof(SixteenPowers.Model.Ulke), typeof(SixteenPowers.Model.Kaynak)];

    [Fact]
    public void No_component_lets_another_type_reassign_its_links_to_the_scene()
    {
        var writable =
            from type in typeof(Component).Assembly.GetTypes()
            where typeof(Component).IsAssignableFrom(type)
            from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            where !field.IsInitOnly && IsALink(field.FieldType)
            select type.Name + "." + field.Name;

        Assert.Empty(writable);
    }

    private static bool IsALink(Type type) =>
        (typeof(Component).IsAssignableFrom(type) && !Pieces.Contains(type)) || type == typeof(Entity) || type == typeof(WorldMap);
}
