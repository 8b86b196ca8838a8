/*
 * Fills a pool of ingredient numbers and a pool of bar positions, then draws from both without
 * repetition to dress the three bar objects with a picture, a place and a name. The drawn numbers
 * stay in the randomNo fields, which IsInRecipe compares with a shelf item's tag when the beaker
 * is touched. InsertValues must run before ShowItems, because a draw from an empty pool gives 0.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>The potion's recipe: two different ingredients out of 0 to 5 and always 6, laid out on the bar in a random order.</summary>
public sealed class RandomNumberGen : Behaviour
{
    public List<int> barObjList = [];
    public List<float> postionList = [];
    public float[] positionArray = [-148.8f, 0f, 152.2f];
    public GameObject? barObj1;
    public GameObject? barObj2;
    public GameObject? barObj3;
    public Image? barObjImage1;
    public Image? barObjImage2;
    public Image? barObjImage3;
    public string imageLocation = "";
    public int randomNo1;
    public int randomNo2;
    public int randomNo3;
    public float randomPos1;
    public float randomPos2;
    public float randomPos3;
    public TemplateClass? _TemplateClass;

    protected override void Start()
    {
        _TemplateClass = new TemplateClass(Loop.Random.For(RandomSource.Game));
        barObjImage1 = barObj1?.GetComponent<Image>();
        barObjImage2 = barObj2?.GetComponent<Image>();
        barObjImage3 = barObj3?.GetComponent<Image>();
        InsertValues();
        ShowItems();
    }

    /// <summary>
    /// Appends without clearing, so a second call before the draws would leave duplicates and the
    /// two drawn ingredients could be equal.
    /// </summary>
    public void InsertValues()
    {
        for (var n = 0; n <= 5; n++)
        {
            barObjList.Add(n);
        }

        postionList.AddRange(positionArray);
    }

    /// <summary>
    /// Uses up the pools: four ingredients and no positions remain, so a repeat without
    /// InsertValues would stack the slots at x 0. For example, draws of 4 and then 152.2 put
    /// "barItem-4" at the right end.
    /// </summary>
    public void ShowItems()
    {
        var picker = _TemplateClass ??= new TemplateClass(Loop.Random.For(RandomSource.Game));
        randomNo1 = picker.PickRandomValue(barObjList);
        randomNo2 = picker.PickRandomValue(barObjList);
        randomNo3 = 6;
        randomPos1 = picker.PickRandomValue(postionList);
        randomPos2 = picker.PickRandomValue(postionList);
        randomPos3 = picker.PickRandomValue(postionList);
        Lay(barObj1, barObjImage1, randomNo1, randomPos1);
        Lay(barObj2, barObjImage2, randomNo2, randomPos2);
        Lay(barObj3, barObjImage3, randomNo3, randomPos3);
    }

    /// <summary>Whether the shelf ingredient with that tag is one of the recipe's three.</summary>
    public bool IsInRecipe(string tag) =>
        tag == HandlingTags.ShelfTag(randomNo1) || tag == HandlingTags.ShelfTag(randomNo2) || tag == HandlingTags.ShelfTag(randomNo3);

    public void Reload() => Loop.Scenes.Load(Loop.Scenes.ActiveName);

    private void Lay(GameObject? slot, Image? image, int ingredient, float x)
    {
        if (slot is null)
        {
            return;
        }

        if (image is not null)
        {
            image.Sprite = Loop.Sprites.Load(imageLocation + ingredient);
        }

        slot.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        // The beaker script finds the slot by this name to dim it once its ingredient is accepted.
        slot.Name = "barItem-" + ingredient;
    }
}
