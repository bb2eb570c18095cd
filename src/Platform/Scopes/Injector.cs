/*
 * Fills an object's marked members by reflection, resolving each from the container that the
 * caller passes in. Child scopes share their parent's injector, so its cache keeps only what
 * depends on the type, never a resolved value. Inject takes its slots from SlotsOf, which scans a
 * type once.
 */
using System.Reflection;
using Autofac;

namespace Platform.Scopes;

/// <summary>Marks a field or a property that a scope fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Without a binding the member is emptied instead of failing.</summary>
    public bool Optional { get; init; }
}

/// <summary>Fills the members marked [Inject], private and inherited ones included.</summary>
internal sealed class Injector
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, Slot[]> _slots = [];

    public void Inject(object target, IComponentContext context)
    {
        foreach (var slot in SlotsOf(target.GetType()))
        {
            // False means that nothing is bound; a binding that fails while it builds its object
            // throws from here instead. Slots before a missing one stay filled.
            if (!context.TryResolve(slot.Type, out var value) && !slot.IsOptional)
                throw new InvalidOperationException($"{target.GetType().Name} needs a binding of {slot.Type.Name}.");
            // An unbound optional slot gets null, which SetValue turns into the default of a value
            // type: an int becomes 0.
            slot.Set(target, value);
        }
    }

    private Slot[] SlotsOf(Type type)
    {
        if (_slots.TryGetValue(type, out var known))
            return known;

        // Reflection on a derived type leaves out its bases' private members, so each level scans
        // its own and puts the inherited slots first.
        List<Slot> slots = type.BaseType is { } baseType ? [.. SlotsOf(baseType)] : [];
        foreach (var field in type.GetFields(Declared))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                slots.Add(new Slot(field.FieldType, mark.Optional, field.SetValue));
        }

        foreach (var property in type.GetProperties(Declared))
        {
            if (property.GetCustomAttribute<InjectAttribute>() is { } mark)
                slots.Add(new Slot(property.PropertyType, mark.Optional, property.SetValue));
        }

        return _slots[type] = [.. slots];
    }

    /// <summary>One member to fill.</summary>
    private readonly record struct Slot(Type Type, bool IsOptional, Action<object, object?> Set);
}
