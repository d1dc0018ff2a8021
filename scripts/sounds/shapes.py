#!/usr/bin/env python3
"""Synthesises the sounds of the shape games: a piece set down, a level's finish and a fold, in C major.

Run from the repository root: python3 scripts/sounds/shapes.py
"""
from synth import C5, E5, G5, C6, G4, sequence, tone, write


def main():
    write("Tangram/placeShape", tone(E5, 0.12, decay=28, brightness=0.2), peak=0.32)
    write("Tangram/finish", sequence([G4, C5, E5, G5, C6], 0.08, 0.55, decay=7), peak=0.4)
    write("Block/placeShape", tone(C5, 0.11, decay=30, brightness=0.3), peak=0.32)
    write("FoldingBlocks/fold", sequence([G5, C6], 0.05, 0.16, decay=20, brightness=0.15), peak=0.28)


if __name__ == "__main__":
    main()
