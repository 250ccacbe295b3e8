using static Lumesk.Engine.CameraControl.Layer;

namespace Lumesk.Storage;

/// <summary>Saves and loads drawings, their pictures and their thumbnails.</summary>
public sealed partial class SaveLoad(SavingCameraControl savingCameraController) : Singleton<SaveLoad>
{
    private Vector2Int _canvasSize;

    /// <summary>A save has been accepted and has not ended yet.</summary>
    public bool BusySaving { get; set; }

    public SavingCameraControl SavingCameraController => savingCameraController;

    private static InitColoringpageIndex Index => InitColoringpageIndex.Instance;

    public static SaveLoad Build()
    {
        // Never enabled, so it renders only when asked and never to the screen.
        var camera = new Camera(nameof(Default), nameof(CreatedColoringPage), nameof(Stamp)) { Background = Theme.Paper, Enabled = false };
        var control = new SavingCameraControl(camera);
        return new SaveLoad(control).Containing(camera.Named("SavingCamera").With(control).Hidden());
    }

    /// <summary>Makes off-screen renders as large as the open drawing.</summary>
    public void SetSavingTexturesAndRectangles() => SetCanvasSizeAndRectangles();

    public void SetCanvasSizeAndRectangles() => _canvasSize = Coloring.Instance.CurrentDrawing?.DrawingSizeInt ?? default;

    /// <summary>Renders the colors, without line art, into a texture of exactly the canvas's size; false for any other.</summary>
    public bool PersistColoringPageToTexture(Texture targetTexture, bool includeStampsandTexts)
    {
        if (Vector2Int.SizeOf(targetTexture) != _canvasSize)
        {
            return false;
        }

        targetTexture.ReplaceWith(RenderCanvas(withLineArt: false, includeStampsandTexts));
        return true;
    }

    /// <summary>The stamps and texts at zoom 1 on nothing, pixel for pixel, in a texture that the caller owns; also while a page is
    /// still being laid out, with them hidden.</summary>
    private Texture RenderStampsAndTextsAlone()
    {
        var (camera, stage) = (savingCameraController.SavingCamera, CanvasBackground.Instance);
        var (paper, wereShown) = (camera.Background, stage.IsStampTextContainerVisible);
        try
        {
            camera.Hide(nameof(Default));
            camera.Hide(nameof(CreatedColoringPage));
            camera.Background = default;
            stage.SetVisibilityStampTextContainer(true);
            return RenderCanvas(withLineArt: false, withStampsAndTexts: true);
        }
        finally
        {
            stage.SetVisibilityStampTextContainer(wereShown);
            camera.Show(nameof(Default));
            camera.Show(nameof(CreatedColoringPage));
            camera.Background = paper;
        }
    }

    /// <summary>The canvas at zoom 1, pixel for pixel, in a texture that the caller owns. The view stays as it was.</summary>
    public Texture RenderCanvas(bool withLineArt, bool withStampsAndTexts)
    {
        var (zoom, lineArt) = (ZoomController.Instance, CanvasBackground.Instance.CleanColoringPageRenderer);
        var camera = savingCameraController.SavingCamera;
        zoom.RegisterCurrentZoomStatus();
        try
        {
            zoom.SetZoom(1);
            lineArt.Enabled = withLineArt;
            if (!withStampsAndTexts)
            {
                camera.Hide(nameof(Stamp));
            }

            savingCameraController.EnableSaveCamera();
            return camera.Render(_canvasSize.X, _canvasSize.Y);
        }
        finally
        {
            savingCameraController.DisableSaveCamera();
            camera.Show(nameof(Stamp));
            lineArt.Enabled = true;
            zoom.RestorePreviousZoomStatus();
        }
    }
}
