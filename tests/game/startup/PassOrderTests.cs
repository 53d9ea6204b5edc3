using System.Reflection;
using System.Runtime.CompilerServices;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Systems;
using Modules.Zephrin.AutoPlayer;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Core;
using UAds;
using Zephrin.App;

namespace Zephrin.Game.Tests.Startup;

/// <summary>
/// A one-frame component lives from the system that adds it to the next removal of its kind, so a system that reads it must
/// come after one that adds it, unless something outside the pass adds it too: a screen, a script, a callback, the
/// start-up of the systems or the other passes. The code and the filters of the shipped game tell which system does what.
/// </summary>
public sealed class PassOrderTests
{
    /// <summary>Readers that see only an earlier pass's components, each for a reason.</summary>
    private static readonly Dictionary<string, string> Intended = new()
    {
        // The day's unit is shown at the end of its reveal, a tween, and the window sends the signal from there, between
        // passes. The tick of the missions also sends it when a day ends during the reveal: too late for both, but the unit
        // stays owed in the save and comes with the next level.
        ["RewardUnitSystem SpawnDailyUnitSignal"] = "sent by the window of the day's unit, between passes",
        ["CustomMergeHintSystem SpawnDailyUnitSignal"] = "sent by the window of the day's unit, between passes",
    };

    [Fact]
    public void No_system_reads_a_one_frame_component_that_only_later_systems_add()
    {
        using var game = new TestGame
        {
            Options = new LaunchOptions { Developer = true, Autoplay = new LevelRange(1, 1), Output = _ => { } },
        }.Start();
        var pass = new Pass(TestGame.Systems.Systems().ToList());

        Assert.Contains(pass.Position<MergeUnitSpawnSystem>(), pass.Adders(typeof(PurhaceMergeUnitSignal)));
        Assert.Contains(pass.Position<OnNextLevelEnter>(), pass.Readers(typeof(StateEnter)));
        Assert.True(pass.AddedOutside(typeof(MergeStepEndedSignal)));
        Assert.False(pass.AddedOutside(typeof(ConvertUnitsSignal)));

        var findings = pass.Findings().ToList();
        var unexpected = findings.Where(finding => !Intended.ContainsKey(finding.Key)).Select(finding => finding.Text);
        Assert.True(!unexpected.Any(), string.Join('\n', unexpected));
        Assert.All(Intended.Keys, key => Assert.Contains(key, findings.Select(finding => finding.Key)));
    }

    private sealed class Pass
    {
        private static readonly Assembly[] GameCode =
        [
            typeof(EcsStartup).Assembly, typeof(UAdsFacade).Assembly, typeof(MergeUnitSpawnSystem).Assembly,
            typeof(AutoPlayerProvider).Assembly, typeof(ZPProvider).Assembly,
        ];

        private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly List<ISystem> _systems;
        private readonly Dictionary<Type, HashSet<int>> _adders = [];
        private readonly HashSet<Type> _addedOutside = [];

        public Pass(List<ISystem> systems)
        {
            _systems = systems;
            var running = new HashSet<MethodBase>();
            for (var position = 0; position < systems.Count; position++)
            {
                if (RemovalOf(systems[position]) is not null || Run(systems[position]) is not { } run)
                    continue;

                var reached = Reach([run, .. Overrides(systems[position].GetType())]);
                running.UnionWith(reached);
                foreach (var component in reached.SelectMany(Added))
                {
                    if (!_adders.TryGetValue(component, out var positions))
                        _adders[component] = positions = [];
                    positions.Add(position);
                }
            }

            var passTypes = systems.Select(system => system.GetType()).ToHashSet();
            _addedOutside.UnionWith(Reach(OutsideRoots(passTypes, running)).SelectMany(Added));
        }

        public int Position<T>() => _systems.FindIndex(system => system is T);

        public IReadOnlySet<int> Adders(Type component) => _adders.GetValueOrDefault(component) ?? [];

        public IEnumerable<int> Readers(Type component) =>
            Enumerable.Range(0, _systems.Count)
                .Where(position => RemovalOf(_systems[position]) is null && Read(_systems[position]).Contains(component));

        public bool AddedOutside(Type component) => _addedOutside.Contains(component);

        public IEnumerable<(string Key, string Text)> Findings()
        {
            foreach (var component in OneFrameComponents())
            {
                var adders = Adders(component);
                if (adders.Count == 0 || AddedOutside(component))
                    continue;

                foreach (var reader in Readers(component).Where(reader => !adders.Any(adder => Sees(component, adder, reader))))
                {
                    var key = $"{Name(_systems[reader])} {component.Name}";
                    var later = string.Join(", ", adders.Select(adder => $"{Name(_systems[adder])} ({adder})"));
                    yield return (key, $"{key}: read at {reader}, added only by {later}");
                }
            }
        }

        private static string Name(ISystem system) => system.GetType().Name;

        // A base class's run may call into its subclass.
        private static IEnumerable<MethodInfo> Overrides(Type system) => system.GetMethods(Declared & ~BindingFlags.DeclaredOnly)
            .Where(method => method.DeclaringType != typeof(object) && method.GetBaseDefinition() != method);

        private static MethodInfo? Run(ISystem system) =>
            system.GetType().GetMethod(nameof(IRunSystem.Run), BindingFlags.Public | BindingFlags.Instance, []);

        /// <summary>Whether a component added by one system is still there when another runs, in this pass or the next.</summary>
        private bool Sees(Type component, int adder, int reader)
        {
            if (reader == adder)
                return true;

            // The end-of-pass removals are members of the pass too, so the walk round to the next pass meets them.
            for (var position = (adder + 1) % _systems.Count; position != reader; position = (position + 1) % _systems.Count)
            {
                if (RemovalOf(_systems[position]) == component)
                    return false;
            }

            return true;
        }

        private IEnumerable<Type> OneFrameComponents() => _systems.Select(RemovalOf).OfType<Type>().Distinct();

        private static Type? RemovalOf(ISystem system) =>
            system.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(OneFrame<>)
                ? type.GetGenericArguments()[0]
                : null;

        /// <summary>The components that a system's filters ask for.</summary>
        private static HashSet<Type> Read(ISystem system)
        {
            var fields = new List<FieldInfo>();
            for (var type = system.GetType(); type is not null; type = type.BaseType)
                fields.AddRange(type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public));
            var filters = fields.Where(field =>
                field.IsDefined(typeof(InjectedAttribute)) && field.FieldType.IsSubclassOf(typeof(Filter)));
            return [.. filters.SelectMany(field => Included(field.FieldType))];
        }

        // A filter with exclusions is a class nested in the one of its inclusions, whose arguments come first.
        private static Type[] Included(Type filter) =>
            filter.DeclaringType is { } inclusive && inclusive != typeof(Filter)
                ? filter.GetGenericArguments()[0].GetGenericArguments()
                : filter.GetGenericArguments();

        /// <summary>Where work starts that is not a system's share of the pass.</summary>
        private static IEnumerable<MethodBase> OutsideRoots(HashSet<Type> passTypes, HashSet<MethodBase> running)
        {
            foreach (var type in GameCode.SelectMany(assembly => assembly.GetTypes()))
            {
                if (IsGenerated(type) || type.IsInterface || IsUnlisted(type, passTypes))
                    continue;

                IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
                if (passTypes.Contains(type))
                    methods = methods.Where(method => method is ConstructorInfo || method.Name is "Init" or "Destroy");
                foreach (var method in methods.Where(method => !running.Contains(method)))
                    yield return method;
            }
        }

        // A system that no pass holds never runs; the shipped game keeps them apart.
        private static bool IsUnlisted(Type type, HashSet<Type> passTypes) =>
            typeof(ISystem).IsAssignableFrom(type) && !passTypes.Contains(type) && type.Namespace?.EndsWith(".Optional") == true;

        private static bool IsGenerated(Type type) =>
            type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<')
            || (type.DeclaringType is { } outer && IsGenerated(outer));

        /// <summary>Every method of the game's code that these may run, lambdas and routines included.</summary>
        private static HashSet<MethodBase> Reach(IEnumerable<MethodBase> roots)
        {
            var reached = new HashSet<MethodBase>();
            var waiting = new Stack<MethodBase>(roots);
            while (waiting.TryPop(out var method))
            {
                if (!reached.Add(method))
                    continue;

                foreach (var callee in CodeWarmUp.Callees(method).Where(callee => IsGameCode(callee.DeclaringType)))
                {
                    waiting.Push(callee);

                    // What is made here may be run later through an interface: a routine, a lambda, a delayed signal.
                    var made = callee.DeclaringType!;
                    if (IsGenerated(made))
                        Push(made.GetMethods(Declared));
                    else if (callee is ConstructorInfo && !typeof(ISystem).IsAssignableFrom(made))
                        Push(made.GetInterfaces().Where(IsGameCode).SelectMany(face => made.GetInterfaceMap(face).TargetMethods));
                }
            }

            return reached;

            void Push(IEnumerable<MethodBase> methods)
            {
                foreach (var member in methods)
                    waiting.Push(member);
            }
        }

        private static bool IsGameCode(Type? type) => type is not null && GameCode.Contains(type.Assembly);

        /// <summary>The components that a method itself adds to an entity.</summary>
        private static IEnumerable<Type> Added(MethodBase method) => CodeWarmUp.Callees(method)
            .Where(callee => callee.IsGenericMethod && IsAdding(callee))
            .Select(callee => callee.GetGenericArguments()[0])
            .Where(component => !component.IsGenericParameter);

        private static bool IsAdding(MethodBase callee) => (callee.DeclaringType, callee.Name) switch
        {
            (var owner, "Add" or "Set" or "Ensure") when owner == typeof(Entity) => true,
            (var owner, "Send") when owner == typeof(World) => true,
            (var owner, "AddToAll") when owner == typeof(Filter) => true,
            _ => false,
        };
    }
}
