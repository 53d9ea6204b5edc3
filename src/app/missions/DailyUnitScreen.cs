using Modules.Zephrin.DailyMissions;
using Zephrin.App.Rooms;
using Zephrin.Engine.Graphics;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Missions;

/// <summary>The celebration of the unit for half of the day's missions.</summary>
internal static class DailyUnitScreen
{
    public static SceneObject Build(Texture picture) => UnitWindowLayout
        .Build("Daily Unit", "Daily reward!", picture, Paragraph("joins your army for free"), out var parts)
        .With(new DailyUnitPanel(parts));
}
