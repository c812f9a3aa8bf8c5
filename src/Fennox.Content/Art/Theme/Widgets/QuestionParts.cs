using Fennox.Engine.Scenes;
using Fennox.Engine.Ui;

namespace Fennox.Content.Art;

/// <summary>A window that only an answer closes.</summary>
/// <param name="Answers">An empty row for the buttons.</param>
public sealed record QuestionParts(ModalParts Parts, Image Picture, Label Message, SceneObject Answers);
