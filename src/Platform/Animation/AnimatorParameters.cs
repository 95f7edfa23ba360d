/*
 * Gives game code typed access to the parameter values that transitions and state speeds read.
 * Whatever the type, a value lives as a float in the runtime's Values array, at the index its
 * parameter has in the graph. The public methods turn a name or id into a ParameterRef, then go
 * through Set or Get, both of which rely on Check before touching the array.
 */
namespace Brakka.Platform.Animation;

// Parameter access by name or by StringToHash id. An unknown name or a wrong type is reported once and ignored.
public sealed partial class Animator
{
    public void SetBool(string name, bool value) => Set(IndexOf(name), AnimatorParameterType.Bool, value ? 1 : 0);
    public void SetBool(int id, bool value) => Set(IndexOf(id), AnimatorParameterType.Bool, value ? 1 : 0);
    /// <summary>
    /// A failed lookup reads as 0, so this gives false, just as it does for a parameter that is
    /// false.
    /// </summary>
    public bool GetBool(string name) => Get(IndexOf(name), AnimatorParameterType.Bool) != 0;
    public bool GetBool(int id) => Get(IndexOf(id), AnimatorParameterType.Bool) != 0;

    public void SetInteger(string name, int value) => Set(IndexOf(name), AnimatorParameterType.Int, value);
    public void SetInteger(int id, int value) => Set(IndexOf(id), AnimatorParameterType.Int, value);
    /// <summary>
    /// The cast undoes the storage as float; an integer beyond 16,777,216 may come back rounded.
    /// </summary>
    public int GetInteger(string name) => (int)Get(IndexOf(name), AnimatorParameterType.Int);
    public int GetInteger(int id) => (int)Get(IndexOf(id), AnimatorParameterType.Int);

    public void SetFloat(string name, float value) => Set(IndexOf(name), AnimatorParameterType.Float, value);
    public void SetFloat(int id, float value) => Set(IndexOf(id), AnimatorParameterType.Float, value);
    public float GetFloat(string name) => Get(IndexOf(name), AnimatorParameterType.Float);
    public float GetFloat(int id) => Get(IndexOf(id), AnimatorParameterType.Float);

    /// <summary>Sets the trigger until a transition that uses it fires (or it is reset).</summary>
    public void SetTrigger(string name) => Set(IndexOf(name), AnimatorParameterType.Trigger, 1);
    public void SetTrigger(int id) => Set(IndexOf(id), AnimatorParameterType.Trigger, 1);
    public void ResetTrigger(string name) => Set(IndexOf(name), AnimatorParameterType.Trigger, 0);
    public void ResetTrigger(int id) => Set(IndexOf(id), AnimatorParameterType.Trigger, 0);

    /// <summary>
    /// Asks the graph directly, so it ignores the type and logs nothing. Without a graph the
    /// comparison with null is false.
    /// </summary>
    public bool HasParameter(string name) => graph?.ParameterIndex(name) >= 0;

    /// <summary>
    /// A missing graph and an unknown name both give -1 here; Check tells them apart by testing the
    /// runtime first.
    /// </summary>
    private ParameterRef IndexOf(string name) => new(graph?.ParameterIndex(name) ?? -1, name, 0);
    private ParameterRef IndexOf(int id) => new(graph?.ParameterIndex(id) ?? -1, null, id);

    /// <summary>A parameter as asked for; its label is only spelt out for a report.</summary>
    private readonly record struct ParameterRef(int Index, string? Name, int Id)
    {
        public string Label => Name ?? $"#{Id}";
    }

    private void Set(ParameterRef parameter, AnimatorParameterType type, float value)
    {
        // A rejected write leaves the old value in place.
        if (Check(parameter, type)) Values[parameter.Index] = value;
    }

    private float Get(ParameterRef parameter, AnimatorParameterType type) => Check(parameter, type) ? Values[parameter.Index] : 0;

    private bool Check(ParameterRef parameter, AnimatorParameterType type)
    {
        // This test must come first: reading Runtime creates the runtime if a graph is set, and
        // Values and graph are used without null checks afterwards.
        if (Runtime is not { } current)
        {
            ReportNoGraph();
            return false;
        }
        if (parameter.Index < 0)
        {
            current.ReportOnce($"Animator on '{Name}': graph '{graph!.Name}' has no parameter '{parameter.Label}'.");
            return false;
        }
        var actual = graph!.Parameters[parameter.Index].Type;
        // Types must match exactly, with no conversion: SetFloat on an Int parameter logs a
        // warning and changes nothing, and GetFloat on it returns 0.
        if (actual == type) return true;
        current.ReportOnce($"Animator on '{Name}': parameter '{parameter.Label}' is a {actual}, not a {type}.");
        return false;
    }
}
