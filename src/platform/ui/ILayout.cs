namespace Silverdust.Platform;

/// <summary>A component that sizes its object or places its children, whenever sizes or children have changed.</summary>
public interface ILayout
{
    void Arrange();
}
