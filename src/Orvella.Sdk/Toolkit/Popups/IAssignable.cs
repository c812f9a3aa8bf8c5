namespace Orvella.UIv2;

/// <summary>Marks a view whose widgets are assigned by its template.</summary>
public interface IAssignable;
