/*
 * Carries an action as plain values, a kind with two strings and two numbers, and does nothing by
 * itself.
 */
namespace Torquin.CoreData;

/// <summary>An action described as data: its kind, and what it acts on.</summary>
public class CoreAction
{
    public string actionType = "";
    public string targetStr = "";
    public string targetStrAdd = "";
    public int targetNum;
    public int targetNumAdd;

    public CoreAction()
    {
    }

    /// <summary>
    /// The type of the third argument picks the constructor; with a number, the second string stays
    /// empty.
    /// </summary>
    public CoreAction(string actionType, string targetStr, int targetNum) : this(actionType, targetStr, "")
    {
        this.targetNum = targetNum;
    }

    public CoreAction(string actionType, string targetStr, string targetStrAdd)
    {
        this.actionType = actionType;
        this.targetStr = targetStr;
        this.targetStrAdd = targetStrAdd;
    }
}
