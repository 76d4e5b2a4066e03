-- Where a player stands in each reward that the clock paces: the step reached, and when it was last taken or began.
CREATE TABLE reward_steps (
    player  INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
    reason  TEXT    NOT NULL,
    step    INTEGER NOT NULL,
    at      INTEGER NOT NULL,
    PRIMARY KEY (player, reason)
) STRICT, WITHOUT ROWID;
