-- The matches that a player has played since last claiming each step of the match challenge. A step is known by its picks.
CREATE TABLE challenge_steps (
    player   INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    picks    INTEGER NOT NULL,
    matches  INTEGER NOT NULL,
    PRIMARY KEY (player, picks)
) STRICT;
